using System.Numerics;
using Cloudrail.Content.Daily;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;

namespace Cloudrail.Content.Campaign;

/// <summary>
/// The finish gate: two dark posts and a chequered banner across their tops, with the course's
/// length written above it. Built one metre wide; the gate stretches it over the road it finds,
/// so the banner's squares are cut for a road of about sixteen metres.
/// </summary>
internal static class FinishGateTemplate
{
    public const string Name = "FinishGate";

    /// <summary>Height of the banner's underside above the road, metres.</summary>
    public const float Height = 5.5f;

    private const float Post = 0.4f, BannerHeight = 1.2f, BannerDepth = 0.3f;
    private const int Columns = 16, Rows = 2;

    private static readonly Material Posts = new("Finish Post", Color.FromHex("#2A2F3A"));
    private static readonly Material Chequers = new("Finish Chequers", Color.White) { EmissionColor = new Color(0.18f, 0.18f, 0.18f) };
    private static readonly Material Digits = new("Finish Digits", new Color(1f, 0.97f, 0.9f)) { EmissionColor = new Color(1f, 0.9f, 0.7f) };

    public static GateFrame Build()
    {
        var root = GameObject.CreateTemplate(Name);
        var gate = root.AddComponent<GateFrame>();
        float postHeight = Height + BannerHeight;
        gate.leftPost = RecordGateTemplate.Part(root, "LeftPost", new Vector3(0, postHeight * 0.5f, 0), Shapes.Box(new Vector3(Post, postHeight, Post), "Finish Post"), Posts);
        gate.rightPost = RecordGateTemplate.Part(root, "RightPost", new Vector3(0, postHeight * 0.5f, 0), Shapes.Box(new Vector3(Post, postHeight, Post), "Finish Post"), Posts);
        gate.beam = RecordGateTemplate.Part(root, "Banner", new Vector3(0, Height + BannerHeight * 0.5f, 0), Banner(), Chequers);
        // Just in front of the banner, so the driver reads it as the gate comes.
        gate.sign = new GameObject("Sign", root.Transform).Transform;
        gate.sign.LocalPosition = new Vector3(0, Height + BannerHeight + 0.3f + DigitShapes.Height * 0.5f, -0.3f);
        gate.digits = DigitShapes.Build();
        gate.digitMaterial = Digits;
        gate.digitAdvance = DigitShapes.Width + 0.3f;
        return gate;
    }

    /// <summary>A one-metre-wide banner of black and white squares, two rows high.</summary>
    private static Mesh Banner()
    {
        var b = new MeshBuilder();
        var cell = new Vector3(1f / Columns, BannerHeight / Rows, BannerDepth);
        for (int column = 0; column < Columns; column++)
            for (int row = 0; row < Rows; row++)
            {
                b.Paint = (column + row) % 2 == 0 ? Color.White : Color.FromHex("#15171C");
                var centre = new Vector3(-0.5f + (column + 0.5f) * cell.X, -BannerHeight * 0.5f + (row + 0.5f) * cell.Y, 0);
                b.Box(centre, cell);
            }
        return b.Build("Finish Banner");
    }
}
