using Cloudrail.Engine;

namespace Cloudrail.Game.Ui;

/// <summary>
/// A short line near the foot of the screen that goes by itself: a page opened in the browser (or
/// not), a screenshot saved. Every scene has one; a new line takes the place of the one showing.
/// </summary>
public sealed class ToastLine : Behaviour
{
    /// <summary>Seconds a line stays.</summary>
    public const float Seconds = 3f;

    public GameObject? box;
    public Text? title;

    /// <summary>A second, smaller line (a file's path); empty hides nothing but shows nothing.</summary>
    public Text? detail;

    private float left;

    /// <summary>The scene's toast, or null in a scene without one.</summary>
    public static ToastLine? Current => EngineObject.FindFirstObjectByType<ToastLine>();

    /// <summary>Shows a line for <see cref="Seconds"/>.</summary>
    public void Show(string line, string more = "")
    {
        if (box is null) return;
        if (title is not null) title.Value = line;
        if (detail is not null) detail.Value = more;
        box.SetActive(true);
        left = Seconds;
    }

    protected override void Update()
    {
        if (left > 0f && (left -= Time.UnscaledDeltaTime) <= 0f) box?.SetActive(false);
    }
}
