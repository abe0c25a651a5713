using System.Numerics;

namespace Cloudrail.Content.Cars;

/// <summary>
/// Builds a car body from its outline: nose and tail blocks, sills and bumpers around open wheel
/// arches, a glass cabin under a painted roof (or a roll cage), then the body's extras.
/// </summary>
internal static partial class CarBodyBuilder
{
    /// <summary>Chamfer of the large panels, metres: enough for the light to catch every edge.</summary>
    private const float PanelBevel = 0.05f;

    /// <summary>Small parts (pillars, tubes, lamps, trim) are plain boxes: a chamfer there is too small to see.</summary>
    private const float SmallBevel = 0;

    public static void Build(BodyShape shape, BodyMeshes meshes)
    {
        LowerBody(meshes, shape);
        if (shape.Body.Extras.HasFlag(BodyExtras.OpenCage)) OpenCockpit(meshes, shape);
        else ClosedCabin(meshes, shape);
        AddExtras(meshes, shape);
    }

    private static void LowerBody(BodyMeshes m, BodyShape s)
    {
        s.Nose.AddTo(m.Paint, PanelBevel);
        s.Tail.AddTo(m.Paint, PanelBevel);
        var body = s.Body;
        foreach (float end in new[] { s.Front, s.Rear })
            Block.Box(new Vector3(0, body.RideHeight + 0.09f, end), new Vector3(body.Width + 0.02f, 0.16f, 0.12f)).AddTo(m.Trim, SmallBevel);
        if (!body.Extras.HasFlag(BodyExtras.Flares)) Fenders(m.Paint, s);
        float axle = s.Wheelbase * 0.5f, arch = s.ArchHalfLength;
        if (s.SillTop - body.RideHeight < 0.04f)
        {
            Chassis(m, s);
            return;
        }
        Sill(m.Paint, s, -axle + arch, axle - arch);
        Sill(m.Paint, s, axle + arch, s.NoseFaceAt(s.SillTop));
        Sill(m.Paint, s, s.TailFaceAt(s.SillTop), -axle - arch);
        // A dark core between the tyres: the wheel wells read as shadow, not as a view through the car.
        float inner = MathF.Max(0.2f, s.Track - s.TyreWidth - 0.06f);
        float coreHeight = s.SillTop - body.RideHeight;
        Block.Box(new Vector3(0, body.RideHeight + coreHeight * 0.5f + 0.02f, 0), new Vector3(inner, coreHeight, body.Length - 0.2f)).AddTo(m.Trim, SmallBevel);
    }

    /// <summary>Where a low bonnet or deck would leave a tyre's top poking through, a painted hump over the wheel.</summary>
    private static void Fenders(MeshBuilder paint, BodyShape s)
    {
        float r = s.WheelRadius, top = 2 * r + 0.05f + s.Travel * 0.3f;
        float outer = MathF.Max(s.HalfWidth, (s.Track + s.TyreWidth) * 0.5f + 0.02f), inner = s.HalfWidth - 0.28f;
        foreach (int end in new[] { -1, 1 })
        {
            float z = end * s.Wheelbase * 0.5f;
            if (s.TopAt(z) >= top) continue;
            foreach (int side in new[] { -1, 1 })
                new Block(side * (outer + inner) * 0.5f, new Vector2(z - r - 0.16f, s.SillTop - 0.04f), new Vector2(z + r + 0.16f, s.SillTop - 0.04f),
                    new Vector2(z + r * 0.6f, top), new Vector2(z - r * 0.6f, top), (outer - inner) * 0.5f, (outer - inner) * 0.5f - 0.04f).AddTo(paint, PanelBevel * 0.6f);
        }
    }

    private static void Sill(MeshBuilder paint, BodyShape s, float from, float to)
    {
        if (to - from < 0.08f) return;
        float height = s.SillTop - s.Body.RideHeight + 0.03f;
        Block.Box(new Vector3(0, s.Body.RideHeight + height * 0.5f, (from + to) * 0.5f), new Vector3(s.Body.Width - 0.04f, height, to - from)).AddTo(paint, PanelBevel * 0.5f);
    }

    /// <summary>A body riding high over its wheels shows its frame: two rails, and an axle between each pair of wheels.</summary>
    private static void Chassis(BodyMeshes m, BodyShape s)
    {
        float axleY = s.WheelRadius, top = s.Body.RideHeight + 0.05f;
        float railHeight = MathF.Max(0.12f, top - axleY);
        foreach (int side in new[] { -1, 1 })
            Block.Box(new Vector3(side * s.Track * 0.22f, axleY + railHeight * 0.5f, 0), new Vector3(0.16f, railHeight, s.Body.Length * 0.82f)).AddTo(m.Trim, SmallBevel);
        foreach (int end in new[] { -1, 1 })
        {
            float z = end * s.Wheelbase * 0.5f;
            Bars.Add(m.Metal, new Vector3(-s.Track * 0.5f, axleY, z), new Vector3(s.Track * 0.5f, axleY, z), 0.14f, SmallBevel);
            Block.Box(new Vector3(0, axleY, z), new Vector3(0.36f, 0.3f, 0.3f)).AddTo(m.Trim, SmallBevel);
        }
    }

    /// <summary>Glass under a painted roof, with pillars, and a light band across every window.</summary>
    private static void ClosedCabin(BodyMeshes m, BodyShape s)
    {
        var cabin = s.Cabin;
        float glass = s.GlassShare;
        var windows = cabin.Slice(0, glass);
        windows.AddTo(m.Glass, SmallBevel);
        cabin.Slice(glass, 1).Grown(0.012f).AddTo(m.Paint, 0.03f);
        cabin.Slice(glass * 0.6f, glass * 0.7f).Grown(0.005f).AddTo(m.Glint, SmallBevel);
        Pillars(m.Paint, windows);
        if (s.Body.BlindRear > 0) BlindPanels(m.Paint, s, windows);
    }

    private static void Pillars(MeshBuilder paint, Block windows)
    {
        // Corners: 0..3 the foot (back-left, back-right, front-right, front-left), 4..7 the top.
        Bars.Add(paint, windows.Corner(2), windows.Corner(6), 0.07f, SmallBevel);
        Bars.Add(paint, windows.Corner(3), windows.Corner(7), 0.07f, SmallBevel);
        Bars.Add(paint, windows.Corner(1), windows.Corner(5), 0.12f, SmallBevel);
        Bars.Add(paint, windows.Corner(0), windows.Corner(4), 0.12f, SmallBevel);
        float footLength = windows.FrontBottom.X - windows.BackBottom.X;
        if (footLength < 1.5f) return;
        foreach (int side in new[] { -1, 1 })
        {
            float z = windows.BackBottom.X + footLength * 0.45f;
            float t = Math.Clamp((z - windows.BackTop.X) / (windows.FrontTop.X - windows.BackTop.X), 0, 1);
            var foot = new Vector3(side * windows.HalfWidth, windows.BackBottom.Y, z);
            var top = new Vector3(side * windows.TopHalfWidth, float.Lerp(windows.BackTop.Y, windows.FrontTop.Y, t), float.Lerp(windows.BackTop.X, windows.FrontTop.X, t));
            Bars.Add(paint, foot, top, 0.08f, SmallBevel);
        }
    }

    /// <summary>A van's load space: panels over the back share of the cabin, up to the roof.</summary>
    private static void BlindPanels(MeshBuilder paint, BodyShape s, Block windows)
    {
        float split = float.Lerp(windows.BackBottom.X, windows.FrontBottom.X, s.Body.BlindRear);
        var panel = windows with
        {
            FrontBottom = new Vector2(split, windows.FrontBottom.Y),
            FrontTop = new Vector2(MathF.Min(split, windows.FrontTop.X), windows.FrontTop.Y),
            TopHalfWidth = windows.TopHalfWidth,
        };
        panel.Grown(0.01f).AddTo(paint, SmallBevel);
    }

    /// <summary>A seat and a driver's helmet under a roll cage that follows the cabin's outline.</summary>
    private static void OpenCockpit(BodyMeshes m, BodyShape s)
    {
        var cage = s.Cabin;
        const float tube = 0.07f;
        for (int i = 0; i < 4; i++) Bars.Add(m.Accent, cage.Corner(i), cage.Corner(i + 4), tube, SmallBevel);
        Bars.Add(m.Accent, cage.Corner(4), cage.Corner(7), tube, SmallBevel);
        Bars.Add(m.Accent, cage.Corner(5), cage.Corner(6), tube, SmallBevel);
        Bars.Add(m.Accent, cage.Corner(4), cage.Corner(5), tube, SmallBevel);
        Bars.Add(m.Accent, cage.Corner(6), cage.Corner(7), tube, SmallBevel);
        Bars.Add(m.Accent, cage.Corner(1), cage.Corner(4), tube, SmallBevel);
        float seatZ = float.Lerp(cage.BackBottom.X, cage.FrontBottom.X, 0.35f);
        float floor = cage.BackBottom.Y;
        Block.Box(new Vector3(-0.05f, floor + 0.12f, seatZ), new Vector3(0.5f, 0.2f, 0.5f)).AddTo(m.Trim, SmallBevel);
        Block.Box(new Vector3(-0.05f, floor + 0.42f, seatZ - 0.22f), new Vector3(0.5f, 0.6f, 0.12f)).AddTo(m.Trim, SmallBevel);
        Shapes.AddSphere(m.Glint, new Vector3(-0.05f, floor + 0.74f, seatZ - 0.04f), new Vector3(0.15f, 0.16f, 0.17f), 5, 8);
    }
}
