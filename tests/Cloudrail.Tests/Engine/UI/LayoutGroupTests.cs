using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class LayoutGroupTests
{
    public enum Kind { Column, Row, Grid }

    /// <summary>A 400x300 group at the canvas's lower-left corner with three children of 100x50, 60x40 and 80x30.</summary>
    private static (TestEngine Engine, LayoutGroup Group, RectTransform[] Children) Build(Kind kind, Action<LayoutGroup> tune)
    {
        LayoutGroup? group = null;
        var children = new RectTransform[3];
        var engine = new TestEngine(() =>
        {
            var canvas = Canvas.Create();
            var rect = UiScene.Box("Group", canvas.Transform, 0, 0, 400, 300);
            group = kind switch
            {
                Kind.Column => rect.GameObject.AddComponent<VerticalLayoutGroup>(),
                Kind.Row => rect.GameObject.AddComponent<HorizontalLayoutGroup>(),
                _ => rect.GameObject.AddComponent<GridLayoutGroup>(),
            };
            Vector2[] sizes = [new(100, 50), new(60, 40), new(80, 30)];
            for (int i = 0; i < 3; i++) children[i] = UiScene.Box($"Child{i}", rect, 500, 500, sizes[i].X, sizes[i].Y);
            tune(group);
        });
        engine.Frames(1);
        return (engine, group!, children);
    }

    private static string Rects(RectTransform[] children) =>
        string.Join(" ", children.Select(c => c.GameObject.ActiveSelf ? $"{c.WorldRect.X},{c.WorldRect.Y},{c.WorldRect.Width},{c.WorldRect.Height}" : "-"));

    [Theory]
    // Columns start at the top; a row at the left; the block moves with the alignment.
    [InlineData(Kind.Column, TextAlignment.UpperLeft, "10,240,100,50 10,190,60,40 10,150,80,30")]
    [InlineData(Kind.Column, TextAlignment.MiddleCenter, "150,165,100,50 170,115,60,40 160,75,80,30")]
    [InlineData(Kind.Column, TextAlignment.LowerRight, "290,90,100,50 330,40,60,40 310,0,80,30")]
    [InlineData(Kind.Row, TextAlignment.UpperLeft, "10,240,100,50 120,250,60,40 190,260,80,30")]
    [InlineData(Kind.Row, TextAlignment.MiddleRight, "130,120,100,50 240,125,60,40 310,130,80,30")]
    [InlineData(Kind.Row, TextAlignment.LowerCenter, "70,0,100,50 180,0,60,40 250,0,80,30")]
    // The grid sizes every child to the cell and fills two columns, top row first.
    [InlineData(Kind.Grid, TextAlignment.UpperLeft, "10,210,120,80 140,210,120,80 10,120,120,80")]
    [InlineData(Kind.Grid, TextAlignment.MiddleCenter, "75,150,120,80 205,150,120,80 75,60,120,80")]
    public void ChildrenArePlacedByPaddingSpacingAndAlignment(Kind kind, TextAlignment alignment, string expected)
    {
        var (engine, _, children) = Build(kind, group =>
        {
            group.Padding = new Padding(10, 10, 10, 0);
            group.ChildAlignment = alignment;
            if (group is StackLayoutGroup stack) stack.Spacing = 10;
            if (group is GridLayoutGroup grid) (grid.CellSize, grid.Spacing, grid.Columns) = (new Vector2(120, 80), new Vector2(10, 10), 2);
        });
        using (engine) Assert.Equal(expected, Rects(children));
    }

    [Fact]
    public void FillingTheBreadthAndFittingTheContentSizeChildrenAndTheGroup()
    {
        var (engine, group, children) = Build(Kind.Column, g =>
        {
            var column = (VerticalLayoutGroup)g;
            (column.Padding, column.Spacing, column.FillBreadth, column.FitContent) = (Padding.All(5), 10, true, true);
        });
        using (engine)
        {
            // 50 + 40 + 30 + two gaps + padding: the group is 150 tall, grown up from its bottom pivot.
            Assert.Equal(new Rect(0, 0, 400, 150), group.RectTransform.WorldRect);
            Assert.Equal("5,95,390,50 5,45,390,40 5,5,390,30", Rects(children));
        }
    }

    [Fact]
    public void ALayoutFollowsChildrenThatComeGoOrResizeAndTheCanvasButOnlyWhenSomethingChanged()
    {
        RectTransform? stretched = null;
        var (engine, group, children) = Build(Kind.Row, g =>
        {
            ((HorizontalLayoutGroup)g).Spacing = 10;
            stretched = (RectTransform)g.Transform;
        });
        using (engine)
        {
            children[0].GameObject.SetActive(false);
            children[2].Size = new Vector2(20, 30);
            engine.Frames(1);
            Assert.Equal("- 0,260,60,40 70,270,20,30", Rects(children));

            // Nudging a child by hand sticks until something changes, so layout is not redone every frame.
            children[1].LocalPosition += new Vector3(7, 0, 0);
            engine.Frames(2);
            Assert.Equal(7f, children[1].WorldRect.X);

            UiScene.Box("Late", group.Transform, 900, 900, 30, 30);
            engine.Frames(1);
            Assert.Equal("- 0,260,60,40 70,270,20,30", Rects(children));
            Assert.Equal(100f, GameObject.Find("Late")!.GetComponent<RectTransform>()!.WorldRect.X);

            // A group stretched over the canvas lays out again when the window changes.
            stretched!.SetAnchors(Vector2.Zero, Vector2.One);
            stretched.SizeDelta = Vector2.Zero;
            group.ChildAlignment = TextAlignment.UpperRight;
            engine.Frames(1);
            float right = group.RectTransform.WorldRect.Max.X;
            engine.Context.Display.Resize(2560, 720);
            engine.Frames(1);
            Assert.True(group.RectTransform.WorldRect.Max.X > right + 100f);
            Assert.Equal(group.RectTransform.WorldRect.Max.X, GameObject.Find("Late")!.GetComponent<RectTransform>()!.WorldRect.Max.X, 3);
        }
    }
    [Fact]
    public void NestedFittedColumnsSettleInTheFrameTheyAreBuiltOrChanged()
    {
        // A page column holds a fitted section (a title and a fitted list of rows) and a footer;
        // the outer groups exist before the inner ones, so laying out in creation order would measure stale sizes.
        RectTransform? list = null;
        var engine = new TestEngine(() =>
        {
            var page = UiScene.Box("Page", Canvas.Create().Transform, 0, 0, 400, 1000);
            page.GameObject.AddComponent<VerticalLayoutGroup>().Spacing = 10;
            var section = UiScene.Box("Section", page, 0, 0, 400, 50);
            section.GameObject.AddComponent<VerticalLayoutGroup>().FitContent = true;
            UiScene.Box("Title", section, 0, 0, 400, 20);
            list = UiScene.Box("List", section, 0, 0, 400, 50);
            list.GameObject.AddComponent<VerticalLayoutGroup>().FitContent = true;
            for (int i = 0; i < 5; i++) UiScene.Box($"Row{i}", list, 0, 0, 400, 40);
            UiScene.Box("Footer", page, 0, 0, 400, 30);
        });
        using (engine)
        {
            string Column() => string.Join(" ", new[] { "Section", "List", "Row4", "Footer" }.Select(n => GameObject.Find(n)!.GetComponent<RectTransform>()!.WorldRect).Select(r => $"{r.Y},{r.Height}"));
            engine.Frames(1);
            // Section 220 tall from the top (1000) down; the footer 10 below it.
            Assert.Equal("780,220 780,200 780,40 740,30", Column());

            UiScene.Box("Row5", list!, 0, 0, 400, 40);
            engine.Frames(1);
            Assert.Equal("740,260 740,240 780,40 700,30", Column());
        }
    }
    [Fact]
    public void AParentAndAChildThatFightOverAWidthDoNotHoldUpTheFrame()
    {
        // The column stretches the row across itself; the row shrinks back to its children. Neither gives way.
        var engine = new TestEngine(() =>
        {
            var column = UiScene.Box("Column", Canvas.Create().Transform, 0, 0, 400, 300);
            column.GameObject.AddComponent<VerticalLayoutGroup>().FillBreadth = true;
            var row = UiScene.Box("Row", column, 0, 0, 100, 50);
            row.GameObject.AddComponent<HorizontalLayoutGroup>().FitContent = true;
            UiScene.Box("Cell", row, 0, 0, 60, 50);
        });
        using (engine)
        {
            engine.Frames(3);
            Assert.Contains(GameObject.Find("Row")!.GetComponent<RectTransform>()!.Size.X, new[] { 60f, 400f });
        }
    }
}
