namespace Cloudrail.Engine;

/// <summary>
/// A text label. Any Unicode text; the painter draws it in the game's font. Unlike images,
/// labels are no raycast targets unless told so: a score on the screen should not stop a finger
/// from turning the camera, and a button's caption lies over the button's own image anyway.
/// </summary>
public sealed class Text : Graphic
{
    [SceneField] private string value = "";

    public Text() => RaycastTarget = false;

    /// <summary>Letter height in reference pixels, 1..500.</summary>
    public float FontSize = 32f;

    /// <summary>
    /// The smallest letter height, reference pixels, the text may shrink to so that it fits its
    /// rectangle: every line inside the height and no word cut. 0 (or <see cref="FontSize"/> and
    /// above) keeps the size.
    /// </summary>
    public float MinFontSize;

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAlignment Alignment = TextAlignment.UpperLeft;

    /// <summary>True breaks lines at the rectangle's width; false lets them run past it.</summary>
    public bool Wrap = true;

    /// <summary>Bold letters.</summary>
    public bool Bold;

    /// <summary>The text shown; null shows nothing.</summary>
    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }
}
