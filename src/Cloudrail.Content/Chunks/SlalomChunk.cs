using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Tall striped walls standing out from alternate edges past the middle of the road: a slalom, the way through changing side at each.</summary>
public static class SlalomChunk
{
    public const string Skill = "steer left and right in rhythm: a slalom of walls from alternate edges";

    private const float FirstGate = 70f, LastGate = 206f, Height = 7f, Depth = 12f, PastMiddle = 1f;
    private static readonly Color Red = Color.FromHex("#E0433A"), White = Color.FromHex("#F4F4F4");

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk Slalom", line);
        var root = chunk.Transform;
        Road.Lay(root, line, style);
        Coins.Line(root, line, 20f, 5);
        float half = style.Width * 0.5f, spacing = Plan.Even(step.GateSpacing), open = (half - PastMiddle) * 0.5f + PastMiddle;
        int gate = 0;
        for (float z = FirstGate; z <= LastGate; z += spacing, gate++)
        {
            int from = gate % 2 == 0 ? side : -side;
            Gate(root, line.At(z), from, half);
            Coins.Line(root, line, z, 2, spacing: Depth * 0.5f, sideways: -from * open);
        }
        new Warnings(line, style.Width, step).Narrowing(FirstGate).Place(root);
        return chunk;
    }

    // A wall from one edge to a metre past the middle, taller than a car can see over.
    private static void Gate(Transform root, Vector3 onRoad, int from, float half)
    {
        float width = half + PastMiddle;
        var go = new GameObject("Gate", root);
        go.Transform.LocalPosition = onRoad + new Vector3(from * (half - width * 0.5f), 0, 0);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(width, Height, Depth);
        box.Center = new Vector3(0, Height * 0.5f, 0);
        var b = new MeshBuilder();
        const int bands = 7;
        for (int k = 0; k < bands; k++)
        {
            b.Paint = k % 2 == 0 ? Red : White;
            b.Box(new Vector3(0, (k + 0.5f) * Height / bands, 0), new Vector3(width, Height / bands, Depth));
        }
        Road.Draw(go, b.Build("Slalom Gate"), Road.Paint);
    }
}
