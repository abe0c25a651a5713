namespace Cloudrail.Raylib;

/// <summary>
/// The glyphs of one font atlas, found by codepoint. A codepoint the atlas lacks shows as '?'
/// (or the first glyph when even that is missing), so odd input never breaks a label.
/// </summary>
internal sealed class GlyphSet
{
    // Every letter the game's languages use lies below this; those skip the dictionary.
    private const int DirectRange = 0x500;
    private readonly Glyph[] glyphs;
    private readonly int[] direct = new int[DirectRange];
    private readonly Dictionary<int, int> others = [];
    private readonly int fallback;

    /// <param name="baseSize">The pixel height the atlas was rasterised at (the line box, ascent to descent).</param>
    /// <param name="padding">Empty atlas pixels kept round every glyph picture.</param>
    public GlyphSet(int baseSize, int padding, Glyph[] glyphs)
    {
        if (glyphs.Length == 0) throw new ArgumentException("A glyph set needs at least one glyph.", nameof(glyphs));
        BaseSize = Math.Max(1, baseSize);
        Padding = padding;
        this.glyphs = glyphs;
        Array.Fill(direct, -1);
        for (int i = 0; i < glyphs.Length; i++)
        {
            int cp = glyphs[i].Codepoint;
            if (cp is >= 0 and < DirectRange) direct[cp] = i;
            else others.TryAdd(cp, i);
        }
        fallback = Find('?') is int q and >= 0 ? q : 0;
    }

    /// <summary>The pixel height the atlas was made at.</summary>
    public int BaseSize { get; }

    /// <summary>Empty atlas pixels round each glyph picture.</summary>
    public int Padding { get; }

    /// <summary>The glyph at an index from <see cref="IndexOf"/>.</summary>
    public ref readonly Glyph this[int index] => ref glyphs[index];

    /// <summary>True when the atlas has a glyph of its own for the codepoint.</summary>
    public bool Contains(int codepoint) => Find(codepoint) >= 0;

    /// <summary>The glyph index for a codepoint, the '?' glyph when it is missing.</summary>
    public int IndexOf(int codepoint)
    {
        int index = Find(codepoint);
        return index >= 0 ? index : fallback;
    }

    /// <summary>The pen advance of a codepoint in atlas pixels.</summary>
    public float Advance(int codepoint) => glyphs[IndexOf(codepoint)].Advance;

    private int Find(int codepoint)
    {
        if (codepoint is >= 0 and < DirectRange) return direct[codepoint];
        return others.TryGetValue(codepoint, out int index) ? index : -1;
    }
}
