namespace Cloudrail.Engine;

/// <summary>
/// How a surface looks: main colour, emission, named colour properties, transparency and
/// lighting. Renderers share a material until one asks for its own copy.
/// </summary>
public sealed class Material : Asset
{
    /// <summary>Render queue of ordinary solid surfaces.</summary>
    public const int OpaqueQueue = 2000;

    /// <summary>Render queue from which surfaces are blended, drawn after solid ones, back to front.</summary>
    public const int TransparentQueue = 3000;

    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_EmissionColor";

    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    public Material(string name = "Material") => Name = name;

    public Material(string name, Color color, bool transparent = false) : this(name)
    {
        Color = color;
        if (transparent) RenderQueue = TransparentQueue;
    }

    /// <summary>Main colour; alpha is the opacity of transparent materials.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light the surface gives off itself, added after lighting (channels may exceed 1).</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>Draw order; <see cref="TransparentQueue"/> and above are blended.</summary>
    public int RenderQueue { get; set; } = OpaqueQueue;

    /// <summary>True for blended surfaces.</summary>
    public bool IsTransparent => RenderQueue >= TransparentQueue;

    /// <summary>Shows the colour as it is, ignoring sun, ambient and shadows (fog still applies).</summary>
    public bool Unlit { get; set; }

    /// <summary>How much the surface shines, 0..1: a highlight of the sun and the sky reflected (car paint, glass).</summary>
    public float Gloss { get; set; }

    /// <summary>Sets a named colour; "_Color" and "_EmissionColor" are the main and emission colours.</summary>
    public void SetColor(string name, Color color)
    {
        switch (name)
        {
            case ColorProperty: Color = color; break;
            case EmissionProperty: EmissionColor = color; break;
            default: colors[name] = color; break;
        }
    }

    /// <summary>A named colour; a property never set reads as transparent black.</summary>
    public Color GetColor(string name) => name switch
    {
        ColorProperty => Color,
        EmissionProperty => EmissionColor,
        _ => colors.TryGetValue(name, out var c) ? c : Color.Clear,
    };

    /// <summary>True for the main and emission colours and every property set so far.</summary>
    public bool HasProperty(string name) => name is ColorProperty or EmissionProperty || colors.ContainsKey(name);

    /// <summary>A separate material with the same values, named "<c>Name (Instance)</c>".</summary>
    public Material Clone()
    {
        var copy = new Material(Name + " (Instance)")
        {
            Color = Color,
            EmissionColor = EmissionColor,
            RenderQueue = RenderQueue,
            Unlit = Unlit,
            Gloss = Gloss,
        };
        foreach (var (key, value) in colors) copy.colors[key] = value;
        return copy;
    }
}
