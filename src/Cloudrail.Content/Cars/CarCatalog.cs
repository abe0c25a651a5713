using Cloudrail.Engine;

namespace Cloudrail.Content.Cars;

/// <summary>
/// The garage's twelve cars, in garage order, as tuning tables and templates. Each dearer car is
/// quicker and grips harder than every cheaper one; the six at the top price differ in character.
/// </summary>
internal static partial class CarCatalog
{
    /// <summary>The tuned everyday car, the garage's free first car.</summary>
    public static readonly CarTuning Baseline = new() { Name = "Breeze" };

    /// <summary>Garage order: index i is the car at garage position i.</summary>
    public static readonly IReadOnlyList<CarTuning> Cars =
        [Baseline, Pebble, Marten, Sparrow, Comet, Juniper, Harbor, Tundra, Ember, Glacier, Kestrel, Zephyr];

    /// <summary>A fresh template of the car at a garage position.</summary>
    public static GameObject CreateTemplate(int index) => CarTemplate.Build(Cars[index]);

    /// <summary>
    /// Torque factor points (thousands of rpm): from a share at idle up to the full torque between two
    /// engine speeds, then falling away to nothing below the band the limiter's cut pulls the engine
    /// through (400 rpm under the cut-off). The drive still pulls during a cut, so a strong engine
    /// with torque left in that band would push a gear far past its rev-limited speed.
    /// </summary>
    private static (float Krpm, float Factor)[] Torque(float idleShare, float peakFrom, float peakTo, float cutOffRpm)
    {
        float cut = cutOffRpm / 1000f;
        return
        [
            (0, idleShare), (peakFrom / 3, float.Lerp(idleShare, 1, 0.49f)), (peakFrom * 2 / 3, float.Lerp(idleShare, 1, 0.71f)),
            (peakFrom, 1), (peakTo, 1), (cut - 0.8f, 0.8f), (cut - 0.42f, 0),
        ];
    }
}
