using System.Numerics;
using System.Runtime.CompilerServices;

namespace Cloudrail.Engine;

/// <summary>
/// Places the active children of its element. It lays them out again only when something
/// changed: a child came, went, was switched on or off or changed size, the element's own
/// rectangle changed (the canvas fitting a new window), or a setting changed; the UI's layout
/// pass checks after LateUpdate, before drawing. Children are laid out in sibling order.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    [SceneField] private Padding padding;
    [SceneField] private TextAlignment alignment = TextAlignment.UpperLeft;
    private bool dirty = true;
    private bool layingOut;
    private int childrenStamp;
    private UiSystem? system;

    /// <summary>Space between the element's edges and its children.</summary>
    public Padding Padding { get => padding; set => Set(ref padding, value); }

    /// <summary>Where the block of children sits inside the padded rectangle (any of the nine spots).</summary>
    public TextAlignment ChildAlignment { get => alignment; set => Set(ref alignment, value); }

    /// <summary>The element's rectangle.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Lays the children out now, whatever changed.</summary>
    public void Layout()
    {
        layingOut = true;
        try { Arrange(RectTransform); }
        finally { layingOut = false; }
        dirty = false;
        childrenStamp = ChildrenStamp();
    }

    /// <summary>Asks for a new layout before the next drawing.</summary>
    public void MarkDirty()
    {
        if (!layingOut) dirty = true;
    }

    /// <summary>True when something changed since the last layout.</summary>
    internal bool NeedsLayout => dirty || childrenStamp != ChildrenStamp();

    /// <summary>Places the children; only active ones with a rectangle take part.</summary>
    protected abstract void Arrange(RectTransform rect);

    /// <summary>Writes a setting and asks for a new layout when it changed.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkDirty();
    }

    /// <summary>The padded inner rectangle in the element's local space.</summary>
    protected Rect Inner(RectTransform rect)
    {
        var r = rect.Rect;
        return new Rect(r.X + padding.Left, r.Y + padding.Bottom, MathF.Max(0f, r.Width - padding.Horizontal), MathF.Max(0f, r.Height - padding.Vertical));
    }

    /// <summary>Where a block of the given size starts (its lower-left corner) inside the inner rectangle.</summary>
    protected Vector2 BlockCorner(Rect inner, Vector2 block) =>
        new(inner.X + (inner.Width - block.X) * HorizontalShare(alignment), inner.Y + (inner.Height - block.Y) * VerticalShare(alignment));

    /// <summary>The fraction of spare width left of the block: 0 left, 0.5 centre, 1 right.</summary>
    protected static float HorizontalShare(TextAlignment a) => (int)a % 3 * 0.5f;

    /// <summary>The fraction of spare height below the block: 1 upper, 0.5 middle, 0 lower.</summary>
    protected static float VerticalShare(TextAlignment a) => 1f - (int)a / 3 * 0.5f;

    /// <summary>Puts a child so that its rectangle's lower-left corner lands on a point of the parent's local space.</summary>
    protected static void PlaceChild(RectTransform child, Vector2 corner, Vector2 size)
    {
        if (child.Size != size) child.Size = size;
        var at = corner + child.Pivot * size;
        child.LocalPosition = new Vector3(at, child.LocalPosition.Z);
    }

    /// <summary>Number of active rect children.</summary>
    protected int CountChildren()
    {
        int count = 0;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (IsLaidOut(children[i])) count++;
        return count;
    }

    protected static bool IsLaidOut(Transform child) => child is RectTransform && child.GameObject.ActiveSelf;

    protected override void Awake() => UiElement.RequireRect(this);

    protected override void OnEnable()
    {
        dirty = true;
        system = EngineContext.Current.Ui;
        system.Register(this);
    }

    protected override void OnDisable()
    {
        system?.Unregister(this);
        system = null;
    }

    /// <summary>A fingerprint of which children there are, in which order, and which are on.</summary>
    private int ChildrenStamp()
    {
        var hash = new HashCode();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            hash.Add(RuntimeHelpers.GetHashCode(children[i]));
            hash.Add(children[i].GameObject.ActiveSelf);
        }
        return hash.ToHashCode();
    }
}
