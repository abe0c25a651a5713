using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Ui;

/// <summary>
/// Builds every screen's parts in the game's one style: panels, labels, images, icons, buttons
/// with an icon and a label, cards, scroll views and layout groups. Labels wrap and may shrink
/// to the small-print size to fit, so long German and Russian words stay inside their boxes.
/// </summary>
internal sealed partial class UiBuilder(UiStyle? style = null)
{
    /// <summary>The style the parts are built in.</summary>
    public UiStyle Style { get; } = style ?? UiStyle.Default;

    /// <summary>A rounded, see-through dark panel.</summary>
    public RectTransform Panel(Transform parent, string name, UiPlace place)
    {
        var rect = place.Create(name, parent);
        Fill(rect, Style.Panel, Style.PanelRadius);
        return rect;
    }

    /// <summary>A panel that is a column: children from the top down inside the padding, stretched across, the height fitted to them.</summary>
    public VerticalLayoutGroup PanelColumn(Transform parent, string name, UiPlace place, float? spacing = null, Color? color = null)
    {
        var column = Column(parent, name, place, spacing, Padding.All(Style.Padding));
        column.FillBreadth = true;
        column.FitContent = true;
        Fill(column.RectTransform, color ?? Style.Panel, Style.PanelRadius);
        return column;
    }

    /// <summary>An empty element, for grouping.</summary>
    public static RectTransform Group(Transform parent, string name, UiPlace place) => place.Create(name, parent);

    /// <summary>A label: the role sets its size and weight; it wraps and shrinks down to small print to fit.</summary>
    public Text Label(Transform parent, string name, string value, UiPlace place, TextRole role = TextRole.Body, TextAlignment alignment = TextAlignment.MiddleLeft)
    {
        var text = place.Create(name, parent).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = Style.SizeOf(role);
        text.MinFontSize = Math.Min(text.FontSize, Style.SmallSize);
        text.Bold = role == TextRole.Title;
        text.Alignment = alignment;
        text.Color = role == TextRole.Small ? Style.TextSecondary : Style.Text;
        return text;
    }

    /// <summary>A picture, or a plain rounded fill without one.</summary>
    public static Image Image(Transform parent, string name, UiPlace place, Sprite? sprite, Color color, float radius = 0f)
    {
        var image = place.Create(name, parent).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>An icon of the family, tinted; white text colour unless told.</summary>
    public Image Icon(Transform parent, string name, UiIcon icon, UiPlace place, Color? color = null)
    {
        var image = Image(parent, name, place, IconSprites.For(icon), color ?? Style.Text);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A column of children from the top down, with the style's spacing unless told.</summary>
    public VerticalLayoutGroup Column(Transform parent, string name, UiPlace place, float? spacing = null, Padding padding = default) =>
        Stack<VerticalLayoutGroup>(parent, name, place, spacing, padding);

    /// <summary>A row of children from left to right, with the style's spacing unless told.</summary>
    public HorizontalLayoutGroup Row(Transform parent, string name, UiPlace place, float? spacing = null, Padding padding = default) =>
        Stack<HorizontalLayoutGroup>(parent, name, place, spacing, padding);

    /// <summary>A grid of equal cells, filled left to right from the top row, centred in its element.</summary>
    public GridLayoutGroup Grid(Transform parent, string name, UiPlace place, Vector2 cellSize, int columns)
    {
        var grid = place.Create(name, parent).GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = cellSize;
        grid.Columns = columns;
        grid.Spacing = new Vector2(Style.Spacing);
        grid.ChildAlignment = TextAlignment.UpperCenter;
        return grid;
    }

    /// <summary>
    /// A clipped view dragged along one axis over a content element that fits its children: a
    /// column when vertical, a row when not. Children go under the returned content.
    /// </summary>
    public ScrollRect ScrollView(Transform parent, string name, UiPlace place, bool vertical)
    {
        var view = place.Create(name, parent);
        view.GameObject.AddComponent<Image>().Color = Color.Clear;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = !vertical;
        scroll.Vertical = vertical;
        var content = UiPlace.At(UiPlace.TopLeft, Vector2.Zero, view.Size).Create("Content", view);
        if (vertical) content.SetAnchors(UiPlace.TopLeft, UiPlace.TopRight);
        else content.SetAnchors(UiPlace.BottomLeft, UiPlace.TopLeft);
        content.SizeDelta = Vector2.Zero;
        StackLayoutGroup stack = vertical ? content.GameObject.AddComponent<VerticalLayoutGroup>() : content.GameObject.AddComponent<HorizontalLayoutGroup>();
        stack.Spacing = Style.Spacing;
        stack.FitContent = true;
        scroll.Content = content;
        return scroll;
    }

    private T Stack<T>(Transform parent, string name, UiPlace place, float? spacing, Padding padding) where T : StackLayoutGroup, new()
    {
        var stack = place.Create(name, parent).GameObject.AddComponent<T>();
        stack.Spacing = spacing ?? Style.Spacing;
        stack.Padding = padding;
        return stack;
    }

    private static Image Fill(RectTransform rect, Color color, float radius)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }
}
