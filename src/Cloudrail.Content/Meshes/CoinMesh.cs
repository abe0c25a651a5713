using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>
/// A coin standing on its edge, axle along x: a raised rounded rim around a sunken face with a
/// star-like boss in the middle, shaded by vertex colours so it reads as a disc, not a ball.
/// </summary>
internal static class CoinMesh
{
    public static Mesh Build(float radius, float thickness, string name = "Coin")
    {
        var b = new MeshBuilder { Paint = Color.White };
        TyreMesh.Add(b, radius, thickness, 20);
        b.Paint = new Color(0.8f, 0.74f, 0.66f);
        TyreMesh.AddDisc(b, radius * TyreMesh.RimShare + 0.005f, thickness * 0.62f, 20);
        b.Paint = new Color(1f, 0.97f, 0.9f);
        TyreMesh.AddDisc(b, radius * 0.3f, thickness * 0.8f, 5);
        return b.Build(name);
    }
}
