namespace Cloudrail.Bench;

/// <summary>
/// One frame of a level on the autopilot: its time, the bytes it allocated, and what happened in
/// it (a fall, which the figures leave out; a chunk spawn; a coin, ring or hammer in the store).
/// </summary>
internal readonly record struct DrivenFrame(double Ms, long Bytes, bool Fell, bool Spawn, bool Pickup);
