/*
 * Encloses a field centred on X = 0 that runs from Z = 0 to length, with the walls' inner faces on
 * its borders. Wall adds one collider per call to a shared object and appends its panels to a
 * shared mesh builder, so the mesh is built only after the fourth call.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Chunks;

/// <summary>The walls round the training field: solid boxes drawn as panels in two tones under a red and white cap.</summary>
internal static class FieldWalls
{
    private const float Thickness = 1f;
    private const float PanelLength = 5f;
    private const float CapHeight = 0.4f;

    private static readonly Color PanelA = Color.FromHex("#3D4A63");
    private static readonly Color PanelB = Color.FromHex("#46546F");
    private static readonly Color CapA = Color.FromHex("#E0433A");
    private static readonly Color CapB = Color.FromHex("#F4F4F4");

    public static void Build(Transform root, float width, float length, float height)
    {
        float x = (width + Thickness) * 0.5f;
        var walls = new GameObject("Walls", root);
        var b = new MeshBuilder();
        // The side walls reach one thickness past the field at each end, filling the corners that
        // the end walls leave open.
        Wall(walls, b, new Vector3(-x, 0, length * 0.5f), length + 2 * Thickness, height, alongZ: true);
        Wall(walls, b, new Vector3(x, 0, length * 0.5f), length + 2 * Thickness, height, alongZ: true);
        Wall(walls, b, new Vector3(0, 0, -Thickness * 0.5f), width, height, alongZ: false);
        Wall(walls, b, new Vector3(0, 0, length + Thickness * 0.5f), width, height, alongZ: false);
        Road.Draw(walls, b.Build("FieldWalls"), Road.Paint);
    }

    private static void Wall(GameObject walls, MeshBuilder b, Vector3 foot, float length, float height, bool alongZ)
    {
        Vector3 Size(float along, float up, float thick = Thickness) => alongZ ? new Vector3(thick, up, along) : new Vector3(along, up, thick);
        Vector3 Along(float d) => alongZ ? new Vector3(0, 0, d) : new Vector3(d, 0, 0);
        var box = walls.AddComponent<BoxCollider>();
        box.Center = foot + new Vector3(0, height * 0.5f, 0);
        box.Size = Size(length, height);
        // Rounding up and sharing the length out makes the panels fit exactly without exceeding
        // PanelLength: 42 m gives 9 panels of about 4.67 m.
        int panels = (int)MathF.Ceiling(length / PanelLength);
        float panel = length / panels;
        for (int i = 0; i < panels; i++)
        {
            var middle = foot + Along(-length * 0.5f + (i + 0.5f) * panel);
            b.Paint = i % 2 == 0 ? PanelA : PanelB;
            b.Box(middle + new Vector3(0, (height - CapHeight) * 0.5f, 0), Size(panel, height - CapHeight));
            b.Paint = i % 2 == 0 ? CapA : CapB;
            // The cap is 0.1 m thicker than the panel, so it stands out 5 cm on both faces; the
            // collider keeps the plain thickness.
            b.Box(middle + new Vector3(0, height - CapHeight * 0.5f, 0), Size(panel, CapHeight, Thickness + 0.1f));
        }
    }
}
