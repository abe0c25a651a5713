using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// The root of a UI tree. Its rectangle covers the window: laid out in reference pixels and
/// scaled to the window by one factor, a blend of the width ratio and the height ratio taken in
/// log space (<see cref="MatchWidthOrHeight"/> 0 follows the width, 1 the height, 0.5 the
/// geometric mean). At 1280x720 against 1920x1080 the factor is 2/3 and the canvas measures
/// 1920x1080; on a wider window it gets wider instead of stretching. The canvas's own
/// rectangle starts at (0, 0), so canvas space is world space for its elements.
/// Higher <see cref="SortOrder"/> draws on top; equal orders draw in the order they were enabled.
/// A canvas sits at the top of its UI tree; canvases are not nested.
/// </summary>
public sealed class Canvas : Behaviour
{
    [SceneField] private Vector2 referenceResolution = new(1920f, 1080f);
    [SceneField] private float matchWidthOrHeight = 0.5f;
    [SceneField] private int sortOrder;
    private UiSystem? system;

    internal int EnableSequence;

    /// <summary>The layout size in reference pixels the screens are designed for; both sides above 0.</summary>
    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            if (!(value.X > 0f && value.Y > 0f && float.IsFinite(value.X) && float.IsFinite(value.Y)))
                throw new ArgumentOutOfRangeException(nameof(ReferenceResolution), value, "A reference resolution has both sides above 0.");
            referenceResolution = value;
            Refit();
        }
    }

    /// <summary>0 scales by the width ratio, 1 by the height ratio, between blends them in log space; 0..1.</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set
        {
            if (!(value is >= 0f and <= 1f))
                throw new ArgumentOutOfRangeException(nameof(MatchWidthOrHeight), value, "The width/height match is 0..1.");
            matchWidthOrHeight = value;
            Refit();
        }
    }

    /// <summary>Draw and hit order among canvases: higher is on top.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            system?.SortCanvases();
        }
    }

    /// <summary>
    /// True lets the keyboard and gamepad focus rest on this canvas's elements. A driving HUD
    /// turns it off, so the arrows and Space drive the car instead of pressing its buttons.
    /// </summary>
    public bool FocusNavigation = true;

    /// <summary>Screen pixels per reference pixel.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas's own rectangle.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The canvas's size in reference pixels (the window's size divided by the scale factor).</summary>
    public Vector2 Size => RectTransform.Size;

    /// <summary>
    /// Makes a canvas object at the scene's root, already sized to the window, so children placed
    /// right after measure against the real canvas.
    /// </summary>
    public static Canvas Create(string name = "Canvas", int sortOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortOrder = sortOrder;
        canvas.Fit(EngineContext.Current.Display);
        return canvas;
    }

    /// <summary>The scale factor for a window size, reference resolution and match (see the type's summary).</summary>
    public static float ComputeScale(Vector2 screen, Vector2 reference, float match)
    {
        float widthLog = MathF.Log2(screen.X / reference.X);
        float heightLog = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, widthLog + (heightLog - widthLog) * match);
    }

    /// <summary>A screen point (pixels, bottom-left origin) in canvas space.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / ScaleFactor;

    /// <summary>A canvas point in screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * ScaleFactor;

    protected override void Awake() => UiElement.RequireRect(this);

    protected override void OnEnable()
    {
        system = EngineContext.Current.Ui;
        system.Register(this);
    }

    protected override void OnDisable()
    {
        system?.Unregister(this);
        system = null;
    }

    /// <summary>Sizes the canvas to the window and puts its lower-left corner at the origin.</summary>
    internal void Fit(Display display)
    {
        ScaleFactor = ComputeScale(display.Size, referenceResolution, matchWidthOrHeight);
        var rect = RectTransform;
        var size = display.Size / ScaleFactor;
        rect.Size = size;
        rect.Position = new Vector3(rect.Pivot * size, 0f);
    }

    private void Refit()
    {
        if (system is not null) Fit(system.Display);
    }
}
