using Cloudrail.Engine;

namespace Cloudrail.Content.Ui;

/// <summary>
/// The look every screen shares: colours, corner radii, spacing and type sizes, in reference
/// pixels at 1920x1080 (the canvas scales them to the window).
/// </summary>
internal sealed record UiStyle
{
    /// <summary>The game's style.</summary>
    public static UiStyle Default { get; } = new();

    /// <summary>Panels: dark blue-grey, a little see-through.</summary>
    public Color Panel { get; init; } = Color.FromHex("#1E2633") with { A = 0.85f };

    /// <summary>Cards on a panel or on the sky.</summary>
    public Color Card { get; init; } = Color.FromHex("#2A3547") with { A = 0.92f };

    /// <summary>A button's face.</summary>
    public Color ButtonFace { get; init; } = Color.FromHex("#3A4A63");

    /// <summary>The one accent: focus, prices, highlights.</summary>
    public Color Accent { get; init; } = Color.FromHex("#FFB020");

    /// <summary>Main text.</summary>
    public Color Text { get; init; } = Color.White;

    /// <summary>Secondary text: hints, captions, locked things.</summary>
    public Color TextSecondary { get; init; } = Color.FromHex("#C9D3E0");

    /// <summary>Coins.</summary>
    public Color Coin { get; init; } = Color.FromHex("#FFC83D");

    /// <summary>The tint over a pressed button: a little darker.</summary>
    public Color Pressed { get; init; } = new(0.78f, 0.78f, 0.8f);

    public float PanelRadius { get; init; } = 16f;

    public float ButtonRadius { get; init; } = 16f;

    /// <summary>Space inside panels and cards.</summary>
    public float Padding { get; init; } = 24f;

    /// <summary>Space between neighbours.</summary>
    public float Spacing { get; init; } = 16f;

    public float TitleSize { get; init; } = 56f;

    public float BodySize { get; init; } = 32f;

    /// <summary>Small print; no text shrinks below it.</summary>
    public float SmallSize { get; init; } = 22f;

    /// <summary>The least height of a button.</summary>
    public float ButtonHeight { get; init; } = 96f;

    /// <summary>An icon beside a button's label.</summary>
    public float IconSize { get; init; } = 56f;

    /// <summary>The focus ring's thickness, and its gap outside the element.</summary>
    public float FocusRingWidth { get; init; } = 4f;

    public float FocusRingGap { get; init; } = 4f;

    /// <summary>A pressed button's size, as a share of its own.</summary>
    public float PressedScale { get; init; } = 0.95f;

    /// <summary>The letter height of a text role.</summary>
    public float SizeOf(TextRole role) => role switch
    {
        TextRole.Title => TitleSize,
        TextRole.Small => SmallSize,
        _ => BodySize,
    };
}
