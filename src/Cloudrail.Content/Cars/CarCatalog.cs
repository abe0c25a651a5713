using Cloudrail.Engine;

namespace Cloudrail.Content.Cars;

/// <summary>The garage's twelve cars, in garage order, as tuning tables and templates.</summary>
public static class CarCatalog
{
    /// <summary>Centre of mass ahead of mid-wheelbase for a rear-driven car, metres: less weight on the nose than the front-driven baseline, so the driven rear keeps its grip.</summary>
    private const float RearDriveBalance = 0.12f;

    /// <summary>The tuned everyday car every other entry starts from.</summary>
    public static readonly CarTuning Baseline = new() { Name = "Breeze" };

    /// <summary>Garage order: index i is the car at garage position i.</summary>
    public static readonly IReadOnlyList<CarTuning> Cars =
    [
        Baseline,
        Baseline with { Name = "Pebble", BodyColour = "#3E7CC9" },
        Baseline with { Name = "Marten", BodyColour = "#3FA34D", Drive = DriveLayout.Rear, CenterOfMassForward = RearDriveBalance },
        Baseline with { Name = "Sparrow", BodyColour = "#E8C547" },
        Baseline with { Name = "Comet", BodyColour = "#F0F0F0", EngineTorque = 170 },
        Baseline with { Name = "Juniper", BodyColour = "#6B4FA0" },
        Baseline with { Name = "Harbor", BodyColour = "#2B2D42", Mass = 1350 },
        Baseline with { Name = "Tundra", BodyColour = "#8D99AE", Drive = DriveLayout.All, Mass = 1400, EngineTorque = 180 },
        Baseline with { Name = "Ember", BodyColour = "#EF6F2C", Drive = DriveLayout.Rear, CenterOfMassForward = RearDriveBalance, EngineTorque = 185 },
        Baseline with { Name = "Glacier", BodyColour = "#A8DADC" },
        Baseline with { Name = "Kestrel", BodyColour = "#C1121F", Drive = DriveLayout.Rear, CenterOfMassForward = RearDriveBalance, EngineTorque = 200, Grip = 1.08f },
        Baseline with { Name = "Zephyr", BodyColour = "#1D3557", Drive = DriveLayout.All, EngineTorque = 215, Grip = 1.1f },
    ];

    /// <summary>A fresh template of the car at a garage position.</summary>
    public static GameObject CreateTemplate(int index) => CarTemplate.Build(Cars[index]);
}
