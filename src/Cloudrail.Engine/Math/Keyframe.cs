namespace Cloudrail.Engine;

/// <summary>
/// One key of a <see cref="Curve"/>: the value at a time, with the slopes (value per time unit)
/// arriving at the key and leaving it. An infinite slope on either end of a segment holds the
/// segment's first value until the next key.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
