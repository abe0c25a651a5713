using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Keeps a horizontally scrolling strip between two edges: its world x stays between
/// <see cref="maxxPos"/> and 0, and at either edge it is pinned at height <see cref="yPos"/>.
/// </summary>
public sealed class ScrollViewScript : Behaviour
{
    /// <summary>The object that scrolls.</summary>
    public Transform? content;

    /// <summary>World height the strip is pinned at, canvas pixels.</summary>
    public float yPos = 838f;

    /// <summary>The leftmost world x the strip may reach (0 or less), canvas pixels.</summary>
    public float maxxPos = -400f;

    /// <summary>Pins the strip at an edge it went past; between the edges it is left alone.</summary>
    protected override void Update()
    {
        if (!content.Exists()) return;
        if (content.Position.X < maxxPos) content.Position = new Vector3(maxxPos, yPos, 0f);
        if (content.Position.X > 0f) content.Position = new Vector3(0f, yPos, 0f);
    }
}
