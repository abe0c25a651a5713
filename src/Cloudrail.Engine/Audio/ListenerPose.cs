using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>Where the listener stands and which way is its right, taken once per mixed block.</summary>
internal readonly record struct ListenerPose(Vector3 Position, Vector3 Right);
