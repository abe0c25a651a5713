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
}
