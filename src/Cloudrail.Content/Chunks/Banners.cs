using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// Banners that mark the line: tall poles beside the road with a coloured flag, now and then along
/// every road, and an arch with a chequered banner over the road for a start or a finish.
/// </summary>
internal static class Banners
{
    /// <summary>Gap between banner poles, metres, alternating sides.</summary>
    public const float Spacing = 60f;

    private const float PoleHeight = 5.5f;
    private static readonly Color Pole = Color.FromHex("#C9D3E0");
    private static readonly Color[] Flags = [Color.FromHex("#FFB020"), Color.FromHex("#3F6FB5"), Color.FromHex("#E0433A")];
    private static readonly Color Light = Color.FromHex("#F4F4F4"), Dark = Color.FromHex("#1E2633");

    /// <summary>Banner poles along a piece of road, counted along the whole line so they keep their spacing across pieces.</summary>
    public static void Along(Transform road, RoadFrame[] frames, int first, float width)
    {
        int every = (int)(Spacing / CentreLine.Step);
        var b = new MeshBuilder();
        for (int i = 0; i < frames.Length; i++)
        {
            int along = first + i;
            if (along % every != every / 4) continue;
            int side = along / every % 2 == 0 ? 1 : -1;
            var frame = frames[i];
            var forward = Vector3.Normalize(Vector3.Cross(frame.Right, Vector3.UnitY));
            var facing = Rotations.LookRotation(forward);
            var foot = frame.At(side * (width * 0.5f + 0.9f), -0.3f);
            b.Paint = Pole;
            b.Box(foot + new Vector3(0, PoleHeight * 0.5f, 0), new Vector3(0.14f, PoleHeight, 0.14f), facing);
            // The flag hangs from an arm over the road's edge, facing the oncoming car.
            var arm = foot + new Vector3(0, PoleHeight - 0.1f, 0) - frame.Right * side * 0.6f;
            b.Box(arm, new Vector3(1.3f, 0.08f, 0.08f), Rotations.LookRotation(forward));
            b.Paint = Flags[along / every % Flags.Length];
            b.Box(arm - frame.Right * side * 0.1f - new Vector3(0, 1.05f, 0), new Vector3(0.9f, 1.9f, 0.05f), facing);
            b.Paint = Light;
            b.Box(arm - frame.Right * side * 0.1f - new Vector3(0, 1.75f, 0), new Vector3(0.92f, 0.22f, 0.06f), facing);
        }
        if (b.VertexCount == 0) return;
        var banners = new GameObject("Banners", road);
        Road.Draw(banners, b.Build(road.Parent!.Name + " Banners"), Road.Paint);
    }

    /// <summary>Two red pillars and a two-row chequered banner across a road of the given width, at a point of the chunk.</summary>
    public static void Arch(Transform chunk, Vector3 at, float roadWidth, string name)
    {
        const float height = 6.2f, banner = 1.1f, square = 0.55f;
        float x = roadWidth * 0.5f + 0.7f;
        var b = new MeshBuilder { Paint = Color.FromHex("#E0433A") };
        foreach (int side in (int[])[-1, 1]) b.Box(at + new Vector3(side * x, (height + banner) * 0.5f, 0), new Vector3(0.6f, height + banner, 0.6f));
        int squares = (int)(2 * x / square);
        for (int i = 0; i < squares; i++)
            for (int row = 0; row < 2; row++)
            {
                b.Paint = (i + row) % 2 == 0 ? Light : Dark;
                b.Box(at + new Vector3((i + 0.5f) * square - squares * square * 0.5f, height + (row + 0.5f) * banner * 0.5f, 0), new Vector3(square, banner * 0.5f, 0.25f));
            }
        var arch = new GameObject(name, chunk);
        Road.Draw(arch, b.Build(name), Road.Paint);
    }
}
