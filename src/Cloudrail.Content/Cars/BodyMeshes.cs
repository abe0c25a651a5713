namespace Cloudrail.Content.Cars;

/// <summary>A car body's geometry sorted by what it is painted with: one mesh per material.</summary>
internal sealed class BodyMeshes
{
    /// <summary>Body colour.</summary>
    public MeshBuilder Paint { get; } = new();

    /// <summary>Stripes, wings, cage and cargo.</summary>
    public MeshBuilder Accent { get; } = new();

    /// <summary>Black plastic: bumpers, flares, chassis, intakes.</summary>
    public MeshBuilder Trim { get; } = new();

    public MeshBuilder Glass { get; } = new();

    /// <summary>The light band across the glass.</summary>
    public MeshBuilder Glint { get; } = new();

    /// <summary>Lamps lit all the time: running lights and extra lamps.</summary>
    public MeshBuilder Glow { get; } = new();

    /// <summary>Bright metal, in the rims' colour.</summary>
    public MeshBuilder Metal { get; } = new();
}
