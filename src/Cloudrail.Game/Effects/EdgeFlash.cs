using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Effects;

/// <summary>
/// A warm flash round the edges of the screen when a ring of fire counts: the edge images light up
/// at once and fade out over a moment, in real time, so a slowed game fades them alike.
/// </summary>
public sealed class EdgeFlash : Behaviour
{
    /// <summary>The images along the screen's edges, each at its full colour when the flash is brightest.</summary>
    public Image[] edges = [];

    /// <summary>Seconds the flash takes to fade.</summary>
    public float Fade = 0.45f;

    [NotCopied] private Color[] full = [];
    [NotCopied] private float left;

    protected override void Awake()
    {
        full = new Color[edges.Length];
        for (int i = 0; i < edges.Length; i++) full[i] = edges[i].Color;
        Show(0f);
    }

    protected override void OnEnable() => FireCircle.Passed += Flash;

    protected override void OnDisable() => FireCircle.Passed -= Flash;

    /// <summary>Lights the edges at full strength.</summary>
    public void Flash() => left = Fade;

    protected override void Update()
    {
        if (left <= 0f) return;
        left = MathF.Max(0f, left - Time.UnscaledDeltaTime);
        Show(left / Fade);
    }

    private void Show(float share)
    {
        for (int i = 0; i < edges.Length; i++)
        {
            if (!edges[i].Exists()) continue;
            var c = full[i];
            edges[i].Color = new Color(c.R, c.G, c.B, c.A * share * share);
            edges[i].GameObject.SetActive(share > 0f);
        }
    }
}
