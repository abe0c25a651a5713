using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;

namespace Cloudrail.Content.Daily;

/// <summary>
/// The record gate: two glowing amber posts, a beam across their tops and a faint curtain of light
/// between them, with the distance written above the beam. Built one metre wide; the gate stretches
/// it over the road it finds.
/// </summary>
internal static class RecordGateTemplate
{
    public const string Name = "RecordGate";

    /// <summary>Height of the posts above the road, metres.</summary>
    public const float Height = 6f;

    private const float Post = 0.35f;

    private static readonly Material Glow = new("Gate Glow", Color.FromHex("#FFB020")) { EmissionColor = new Color(1f, 0.62f, 0.12f) };
    private static readonly Material Curtain = new("Gate Curtain", new Color(1f, 0.78f, 0.35f, 0.22f), transparent: true) { EmissionColor = new Color(0.6f, 0.4f, 0.1f) };
    private static readonly Material Digits = new("Gate Digits", new Color(1f, 0.96f, 0.88f)) { EmissionColor = new Color(1f, 0.9f, 0.7f) };

    public static GateFrame Build()
    {
        var root = GameObject.CreateTemplate(Name);
        var gate = root.AddComponent<GateFrame>();
        gate.leftPost = Part(root, "LeftPost", new Vector3(0, Height * 0.5f, 0), Shapes.Box(new Vector3(Post, Height, Post), "Gate Post"), Glow);
        gate.rightPost = Part(root, "RightPost", new Vector3(0, Height * 0.5f, 0), Shapes.Box(new Vector3(Post, Height, Post), "Gate Post"), Glow);
        gate.beam = Part(root, "Beam", new Vector3(0, Height, 0), Shapes.Box(new Vector3(1f, 0.45f, 0.45f), "Gate Beam"), Glow);
        gate.curtain = Part(root, "Curtain", new Vector3(0, Height * 0.5f, 0), Shapes.Box(new Vector3(1f, Height - 0.2f, 0.02f), "Gate Curtain"), Curtain);
        // Just in front of the beam, so the driver reads it as the gate comes.
        gate.sign = new GameObject("Sign", root.Transform).Transform;
        gate.sign.LocalPosition = new Vector3(0, Height + 0.3f + DigitShapes.Height * 0.5f, -0.3f);
        gate.digits = DigitShapes.Build();
        gate.digitMaterial = Digits;
        gate.digitAdvance = DigitShapes.Width + 0.3f;
        return gate;
    }

    private static Transform Part(GameObject root, string name, Vector3 position, Mesh mesh, Material material)
    {
        var part = new GameObject(name, root.Transform);
        part.Transform.LocalPosition = position;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        renderer.CastShadows = material.IsTransparent is false;
        return part.Transform;
    }
}
