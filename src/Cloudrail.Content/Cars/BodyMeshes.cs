using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Cars;

/// <summary>
/// A car body's geometry sorted by what it is painted with. The solid parts each carry their colour
/// in their vertices and become one mesh, so a body costs one draw; glass and glowing lamps keep
/// materials of their own.
/// </summary>
internal sealed class BodyMeshes(Color paint, Color accent, Color metal)
{
    private static readonly Color TrimColour = new(0.1f, 0.1f, 0.11f);
    private static readonly Color GlintColour = new(0.8f, 0.89f, 0.98f);

    /// <summary>Body colour.</summary>
    public MeshBuilder Paint { get; } = new() { Paint = paint };

    /// <summary>Stripes, wings, cage and cargo.</summary>
    public MeshBuilder Accent { get; } = new() { Paint = accent };

    /// <summary>Black plastic: bumpers, flares, chassis, intakes.</summary>
    public MeshBuilder Trim { get; } = new() { Paint = TrimColour };

    /// <summary>Bright metal, in the rims' colour.</summary>
    public MeshBuilder Metal { get; } = new() { Paint = metal };

    /// <summary>The light band across the glass.</summary>
    public MeshBuilder Glint { get; } = new() { Paint = GlintColour };

    public MeshBuilder Glass { get; } = new();

    /// <summary>Lamps lit all the time: running lights and extra lamps.</summary>
    public MeshBuilder Glow { get; } = new();

    /// <summary>Every solid part in one builder, each keeping its colour.</summary>
    public MeshBuilder Solid()
    {
        var solid = new MeshBuilder();
        foreach (var part in new[] { Paint, Accent, Trim, Metal, Glint }) solid.Append(part, Matrix4x4.Identity);
        return solid;
    }
}
