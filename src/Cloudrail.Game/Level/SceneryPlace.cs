namespace Cloudrail.Game.Level;

/// <summary>
/// Where one piece of scenery may stand beside its chunk's road: metres out to either side of the
/// centre line, metres above or below the road, and its size as a multiple of its mesh.
/// </summary>
public readonly record struct SceneryPlace(float NearestReach, float FarthestReach, float LowestRise, float HighestRise, float SmallestScale = 1f, float LargestScale = 1f);
