using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// A slalom: the road gives way on alternate sides, each cut running from one edge to past the
/// middle with a striped post at its inner corner, so the way through changes side at each.
/// </summary>
internal static class SlalomChunk
{
    public const string Skill = "steer left and right in rhythm: a slalom of cuts from alternate edges";

    private const float FirstGate = 70f, LastGate = 206f, Depth = 12f, PastMiddle = 0.8f, PostHeight = 2.4f;

    // Each cut starts with a shallow notch, so the way through shows its side a few metres early.
    private const float Notch = 8f, NotchShare = 0.6f;
    private static readonly Color Red = Color.FromHex("#E0433A"), White = Color.FromHex("#F4F4F4");

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk Slalom", line);
        var root = chunk.Transform;
        float half = style.Width * 0.5f, spacing = Plan.Even(step.GateSpacing), open = half - PastMiddle;
        var narrow = style with { Width = open, Lanes = 1 };
        var posts = new MeshBuilder();
        float laid = 0f;
        int gate = 0;
        for (float z = FirstGate; z <= LastGate; z += spacing, gate++)
        {
            int cut = gate % 2 == 0 ? side : -side;
            float middle = -cut * (half + PastMiddle) * 0.5f;
            float notchOpen = 2f * half - half * NotchShare;
            Road.Lay(root, line, style, laid, z - Notch, "Road");
            Road.Lay(root, Plan.StraightAt(-cut * (half - notchOpen * 0.5f)), style with { Width = notchOpen }, z - Notch, z, "Notch");
            Road.Lay(root, Plan.StraightAt(middle), narrow, z, z + Depth, "Slalom");
            laid = z + Depth;
            Post(posts, new Vector3(-cut * PastMiddle + cut * 0.4f, 0, z - 0.4f));
            Coins.Line(root, line, z + 2f, 2, spacing: Depth * 0.6f, sideways: middle);
        }
        Road.Lay(root, line, style, laid, ChunkLength.Metres, "Exit");
        Coins.Line(root, line, 20f, 5);
        var marks = new GameObject("Posts", root);
        Road.Draw(marks, posts.Build("Slalom Posts"), Road.Paint);
        new Warnings(line, style.Width, step).Narrowing(FirstGate).Place(root);
        return chunk;
    }

    // A striped post on the cut's inner corner, drawn only, so the way through reads from far off.
    private static void Post(MeshBuilder b, Vector3 foot)
    {
        for (int k = 0; k < 6; k++)
        {
            b.Paint = k % 2 == 0 ? Red : White;
            b.Box(foot + new Vector3(0, (k + 0.5f) * PostHeight / 6f, 0), new Vector3(0.3f, PostHeight / 6f, 0.3f));
        }
    }
}
