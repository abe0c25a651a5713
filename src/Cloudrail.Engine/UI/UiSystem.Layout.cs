namespace Cloudrail.Engine;

public sealed partial class UiSystem
{
    // Nesting deeper than this many fitted groups settles over the following frames instead.
    private const int MostLayoutRounds = 8;

    private readonly List<LayoutGroup> layouts = new(32);
    private readonly List<(int Depth, int Order, LayoutGroup Group)> due = new(32);

    internal void Register(LayoutGroup group) => layouts.Add(group);

    internal void Unregister(LayoutGroup group) => layouts.Remove(group);

    /// <summary>
    /// Lays out every group that changed, deepest first, so a group measures children that are
    /// already their final size; a round that resizes a group's parent is followed by another,
    /// until nothing changes. Runs once a frame, before drawing.
    /// </summary>
    internal void Layout()
    {
        for (int round = 0; round < MostLayoutRounds && CollectDue(); round++)
        {
            due.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order.CompareTo(b.Order));
            for (int i = 0; i < due.Count; i++) due[i].Group.Layout();
        }
        due.Clear();
    }

    private bool CollectDue()
    {
        due.Clear();
        for (int i = 0; i < layouts.Count; i++)
            if (layouts[i].NeedsLayout) due.Add((DepthOf(layouts[i].Transform), i, layouts[i]));
        return due.Count > 0;
    }

    private static int DepthOf(Transform transform)
    {
        int depth = 0;
        for (var t = transform.Parent; t is not null; t = t.Parent) depth++;
        return depth;
    }
}
