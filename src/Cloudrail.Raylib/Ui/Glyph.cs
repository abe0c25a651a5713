namespace Cloudrail.Raylib;

/// <summary>
/// One glyph of a font atlas, in atlas pixels: how far the pen moves after it, where its picture
/// sits from the pen (x) and from the top of the line (y), and where the picture is in the atlas.
/// </summary>
internal readonly record struct Glyph(int Codepoint, float Advance, float OffsetX, float OffsetY, float AtlasX, float AtlasY, float Width, float Height);
