/*
 * Turns a label's text into textured quads in raylib's batch. DrawText settles the letter size
 * first, which leaves the broken lines in the shared layout, then picks the atlas for that size
 * and hands each line to DrawLine. DrawLine moves a pen through local space, where y points up,
 * and the frame maps each glyph's corners to window pixels.
 */
using Cloudrail.Engine;
using Raylib_cs;

namespace Cloudrail.Raylib;

internal sealed partial class UiPainter
{
    /// <summary>Largest and smallest letter heights a label may ask for, reference pixels.</summary>
    private const float MinFontSize = 1f, MaxFontSize = 500f;

    private void DrawText(Text text, in UiFrame frame, Rect local)
    {
        string value = text.Value;
        var color = Colors.Bytes(text.DrawColor);
        if (value.Length == 0 || color.A == 0 || !float.IsFinite(text.FontSize)) return;
        float size = Math.Clamp(text.FontSize, MinFontSize, MaxFontSize);
        // A zero, negative or non-finite minimum becomes the full size, so the fit returns after
        // its first try and never shrinks the text.
        float smallest = text.MinFontSize > 0f && float.IsFinite(text.MinFontSize) ? Math.Clamp(text.MinFontSize, MinFontSize, size) : size;
        size = TextFit.Size(layout, value, fonts, text.Bold, frame.PixelsPerUnit, size, smallest, local, text.Wrap);
        // Must ask for the same pixel height as the fit did, or the glyph advances would not match
        // the measured line widths.
        var atlas = fonts.Get(text.Bold, size * frame.PixelsPerUnit);
        float unitsPerAtlasPixel = size / atlas.Glyphs.BaseSize;
        var lines = layout.Lines;
        // Offsets count down from the top edge while y points up: one line of size 20 centred in a
        // height of 100 starts at local.Y + 60.
        float blockTop = local.Y + local.Height - TextLayout.TopOffset(text.Alignment, local.Height, TextLayout.BlockHeight(lines.Length, size));
        Rlgl.SetTexture(atlas.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int n = 0; n < lines.Length; n++)
        {
            var line = lines[n];
            float left = local.X + TextLayout.LeftOffset(text.Alignment, local.Width, line.Width);
            DrawLine(value, line, atlas, frame, left, blockTop - n * size * TextLayout.LineSpacing, unitsPerAtlasPixel);
        }
        Rlgl.End();
    }

    /// <summary>One line's glyphs; the pen starts at a local x, the line box's top at a local y.</summary>
    private static void DrawLine(string value, TextLine line, FontAtlas atlas, in UiFrame frame, float penX, float lineTop, float k)
    {
        var glyphs = atlas.Glyphs;
        float pad = glyphs.Padding;
        float texW = atlas.TextureWidth, texH = atlas.TextureHeight;
        bool upright = frame.IsUpright;
        for (int i = line.Start; i < line.End;)
        {
            int cp = TextLayout.CodepointAt(value, i, out int length);
            i += length;
            // The layout gives a carriage return no width, so the pen must not move here either.
            if (cp == '\r') continue;
            ref readonly var g = ref glyphs[glyphs.IndexOf(cp is '\t' ? ' ' : cp)];
            if (cp is not (' ' or '\t') && g.Width > 0f)
            {
                // Picture and atlas area both grow by the padding on every side, so the letter
                // itself stays in place.
                float x0 = penX + (g.OffsetX - pad) * k, y0 = lineTop - (g.OffsetY - pad) * k;
                float w = (g.Width + 2f * pad) * k, h = (g.Height + 2f * pad) * k;
                float u0 = (g.AtlasX - pad) / texW, v0 = (g.AtlasY - pad) / texH;
                float u1 = (g.AtlasX + g.Width + pad) / texW, v1 = (g.AtlasY + g.Height + pad) / texH;
                Rlgl.CheckRenderBatchLimit(4);
                if (upright) DrawUpright(frame, x0, y0, w, h, u0, v0, u1, v1);
                else UiShapes.Quad(frame.Map(x0, y0), frame.Map(x0, y0 - h), frame.Map(x0 + w, y0 - h), frame.Map(x0 + w, y0), u0, v0, u1, v1);
            }
            penX += g.Advance * k;
        }
    }

    /// <summary>An unturned glyph with its corner on a whole pixel, so an atlas drawn at its own size maps texel to pixel.</summary>
    private static void DrawUpright(in UiFrame frame, float x0, float y0, float w, float h, float u0, float v0, float u1, float v1)
    {
        var corner = frame.Map(x0, y0);
        float left = MathF.Round(corner.X), top = MathF.Round(corner.Y);
        // AxisY.Y is negative when upright, so subtracting puts the bottom edge lower in the
        // window.
        UiShapes.Quad(left, top, left + w * frame.AxisX.X, top - h * frame.AxisY.Y, u0, v0, u1, v1);
    }
}
