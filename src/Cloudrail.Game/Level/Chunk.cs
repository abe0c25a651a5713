using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>
/// The root of one piece of track. Its anchors mark where it joins: the generator spawns the next
/// piece when the car passes <see cref="middle"/> and puts that piece's root on <see cref="end"/>.
/// </summary>
public sealed class Chunk : Component
{
    /// <summary>Where the piece meets the one before it (its root sits here).</summary>
    public Transform? begin;

    /// <summary>Crossing this anchor's world z spawns the next piece.</summary>
    public Transform? middle;

    /// <summary>Where the next piece's root goes.</summary>
    public Transform? end;

    /// <summary>The road's middle from begin to end, relative to the root, one point every <see cref="CentreStep"/> metres of z; empty where the piece has no road to stand on.</summary>
    public System.Numerics.Vector3[] centre = [];

    /// <summary>Metres of z between two points of <see cref="centre"/>.</summary>
    public const float CentreStep = 2f;
}
