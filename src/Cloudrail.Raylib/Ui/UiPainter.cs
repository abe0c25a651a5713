using Cloudrail.Engine;
using Raylib_cs;

namespace Cloudrail.Raylib;

/// <summary>
/// Draws every canvas over the 3D picture, bottom canvas first. Within a canvas it walks the
/// hierarchy depth first in sibling order, so later siblings and children cover what came
/// before; inactive objects and disabled graphics are skipped, and a clipping scroll view cuts
/// its descendants to its viewport. The same walk decides what UI ray casts hit, so what the
/// player sees on top is what catches the finger.
/// </summary>
internal sealed partial class UiPainter : IDisposable
{
    private readonly FontLibrary fonts;
    private readonly SpriteTextures sprites;
    private readonly TextLayout layout = new();
    private readonly ScissorStack scissors = new();
    private RenderTargets? targets;
    private float windowHeight;
    private float canvasScale;
    private int frameNumber;

    /// <param name="fonts">The game's fonts, from then on the painter's to free.</param>
    public UiPainter(GameLog log, FontLibrary fonts)
    {
        this.fonts = fonts;
        sprites = new SpriteTextures(log);
    }

    /// <summary>Graphics drawn in the last frame.</summary>
    public int Graphics { get; private set; }

    /// <summary>Draws the UI into the current target (inside BeginDrawing, after the 3D), a window of the given pixel size.</summary>
    public void Paint(UiSystem ui, int width, int height, RenderTargets renderTargets)
    {
        frameNumber++;
        Graphics = 0;
        targets = renderTargets;
        windowHeight = height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        var canvases = ui.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            canvasScale = canvases[i].ScaleFactor;
            Walk(canvases[i].Transform);
        }
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        scissors.Clear();
        Rlgl.EnableBackfaceCulling();
        sprites.Collect(frameNumber);
    }

    private void Walk(Engine.Transform node)
    {
        var go = node.GameObject;
        if (!go.ActiveSelf) return;
        bool clipping = false;
        if (node is RectTransform rect)
        {
            if (go.GetComponent<Graphic>() is { } graphic && graphic.IsActiveAndEnabled) Draw(graphic, rect);
            if (go.GetComponent<ScrollRect>() is { Clip: true } scroll && scroll.IsActiveAndEnabled)
            {
                scissors.Push(scroll.ViewportRect.WorldRect, canvasScale);
                clipping = true;
            }
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i]);
        if (clipping) scissors.Pop();
    }

    private void Draw(Graphic graphic, RectTransform rect)
    {
        var local = rect.Rect;
        if (!(local.Width > 0f && local.Height > 0f)) return;
        var placement = UiFrame.Of(rect, canvasScale, windowHeight);
        if (graphic is Engine.Image image) DrawImage(image, placement, local);
        else if (graphic is Text text) DrawText(text, placement, local);
        else if (graphic is Engine.Arc arc) UiArcs.Draw(placement, local, arc, Colors.Bytes(arc.DrawColor));
        Graphics++;
    }

    private void DrawImage(Engine.Image image, in UiFrame frame, Rect local)
    {
        var fill = Colors.Bytes(image.DrawColor);
        if (fill.A > 0)
        {
            uint texture = Rlgl.GetTextureIdDefault();
            bool flip = false;
            if (image.Sprite is { } sprite) TextureOf(sprite, ref texture, ref flip);
            UiShapes.Fill(frame, local, image.CornerRadius, fill, texture, flip);
        }
        if (!(image.OutlineWidth > 0f)) return;
        var outline = Colors.Bytes(Multiply(image.OutlineColor, image.Tint));
        if (outline.A > 0) UiShapes.Outline(frame, local, image.CornerRadius, image.OutlineWidth, outline);
    }

    /// <summary>The sprite's texture, if it has one yet; a render texture is stored bottom row first.</summary>
    private void TextureOf(Sprite sprite, ref uint texture, ref bool flip)
    {
        if (sprite.RenderTexture is { } target)
        {
            if (targets is not null && targets.TryGet(target, out var drawn))
            {
                texture = drawn.Texture.Id;
                flip = true;
            }
            return;
        }
        if (sprites.TryGet(sprite, frameNumber, out var loaded)) texture = loaded.Id;
    }

    private static Engine.Color Multiply(Engine.Color a, Engine.Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public void Dispose()
    {
        sprites.Dispose();
        fonts.Dispose();
    }
}
