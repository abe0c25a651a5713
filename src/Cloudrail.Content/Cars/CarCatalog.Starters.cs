/*
 * Describes five cars as differences from Baseline: each property copies it with a with-expression
 * and overrides what sets that car apart, so a changed Baseline value reaches the cars that don't
 * override it. Body is the exception, being built anew, so a body value left out falls back to
 * CarBody's default and not to Baseline's body. Each read of a property makes a new record; the
 * Cars list reads them once and fixes their garage positions. As properties they also need no
 * place in the static initialisation order, which C# leaves undefined between the parts of a
 * partial class.
 */
namespace Cloudrail.Content.Cars;

// The first five upgrades, 50 to 400 coins: coupe, pickup, rally car, muscle car, buggy.
internal static partial class CarCatalog
{
    /// <summary>
    /// Sets neither CutOffRpm nor TorqueCurve, so both come from Baseline and stay matched;
    /// override one and the other must follow. The cabin's foot is 4.25 - 1.45 - 0.55 = 2.25 m
    /// long, and the two window runs take 1.45 m of it, leaving a roof of 0.8 m.
    /// </summary>
    private static CarTuning Pebble => Baseline with
    {
        Name = "Pebble",
        BodyColour = "#2F80ED",
        Body = new CarBody
        {
            Length = 4.25f, Width = 1.72f, RideHeight = 0.22f, DeckHeight = 0.82f, NoseHeight = 0.7f, TailHeight = 0.84f,
            NoseRake = 0.18f, TailRake = 0.1f, BonnetLength = 1.45f, BootLength = 0.55f, RoofHeight = 1.3f,
            ScreenRun = 0.7f, RearRun = 0.75f, CabinWidthShare = 0.84f, RoofWidthShare = 0.68f,
            Extras = BodyExtras.Spoiler,
        },
        Track = 1.8f,
        Mass = 1150,
        EngineTorque = 235,
        GearRatios = [3.03f, 2.24f, 1.81f, 1.26f, 0.88f], ReverseRatio = 5.6f,
        Drag = 0.62f, Grip = 1.09f, FrontBrakeTorque = 2700, RearBrakeTorque = 1600,
    };

    /// <summary>
    /// The long boot makes room for the bed: 4.9 - 1.25 - 2.0 leaves a cabin foot of 1.65 m.
    /// Pillars adds a middle pair only from 1.5 m up, so lengthening the boot by 0.2 m would drop
    /// them.
    /// </summary>
    private static CarTuning Marten => Baseline with
    {
        Name = "Marten",
        BodyColour = "#2E9E4F",
        Body = new CarBody
        {
            Length = 4.9f, Width = 1.8f, RideHeight = 0.4f, DeckHeight = 1.08f, NoseHeight = 1.04f, TailHeight = 1.06f,
            NoseRake = 0.08f, TailRake = 0.02f, BonnetLength = 1.25f, BootLength = 2.0f, RoofHeight = 1.84f,
            ScreenRun = 0.45f, RearRun = 0.06f, CabinWidthShare = 0.9f, RoofWidthShare = 0.8f,
            Extras = BodyExtras.Bed | BodyExtras.BullBar, RimColour = "#E8E8E8",
        },
        WheelRadius = 0.38f, TyreWidth = 0.34f, Wheelbase = 3.0f, Track = 1.88f,
        Mass = 1350, Drive = DriveLayout.Rear, CenterOfMassHeight = 0.6f, CenterOfMassForward = 0.12f, FrontSpringRate = 50000, RearSpringRate = 46000,
        EngineTorque = 320,
        GearRatios = [3.50f, 2.53f, 1.96f, 1.33f, 0.90f], ReverseRatio = 6.7f,
        Drag = 0.74f, Grip = 1.17f, RearGripShare = 1.15f, FrontBrakeTorque = 3200, RearBrakeTorque = 1900,
        MaxSteerAngle = 34,
    };

    /// <summary>
    /// The last argument of Torque must equal CutOffRpm, since the curve's fall is placed from it:
    /// here full torque holds from 4200 to 6000 rpm, drops to 0.8 at 6200 and reaches nothing at
    /// 6580. Flares makes LowerBody skip its own painted humps over the wheels.
    /// </summary>
    private static CarTuning Sparrow => Baseline with
    {
        Name = "Sparrow",
        BodyColour = "#F2C230",
        Body = new CarBody
        {
            Length = 4.0f, Width = 1.72f, RideHeight = 0.3f, DeckHeight = 0.9f, NoseHeight = 0.8f, TailHeight = 0.92f,
            BonnetLength = 1.1f, BootLength = 0.1f, RoofHeight = 1.44f, ScreenRun = 0.6f, RearRun = 0.4f,
            Extras = BodyExtras.Flares | BodyExtras.RoofScoop | BodyExtras.Wing | BodyExtras.LightPod | BodyExtras.Stripes,
            AccentColour = "#1D4ED8", RimColour = "#F4F4F4",
        },
        WheelRadius = 0.33f, Wheelbase = 2.5f, Track = 1.96f,
        Mass = 1180, Drive = DriveLayout.All, CenterOfMassForward = 0.15f,
        EngineTorque = 265, CutOffRpm = 7000, TorqueCurve = Torque(0.65f, 4.2f, 6.0f, 7000),
        GearRatios = [4.20f, 2.75f, 1.89f, 1.30f, 0.89f], ReverseRatio = 5.67f,
        Drag = 0.6f, Grip = 1.14f, RearGripShare = 1.1f, FrontBrakeTorque = 3200, RearBrakeTorque = 1900,
        MaxSteerAngle = 33,
    };

    /// <summary>
    /// With full torque ending at 5000 rpm and the cut-off at 6000, the curve falls to 0.8 at 5200
    /// and to nothing at 5580. The peak's end has to stay below the cut-off less 800 rpm to keep
    /// the points in rising order.
    /// </summary>
    private static CarTuning Comet => Baseline with
    {
        Name = "Comet",
        BodyColour = "#C2185B",
        Body = new CarBody
        {
            Length = 4.7f, Width = 1.86f, RideHeight = 0.24f, DeckHeight = 0.88f, NoseHeight = 0.84f, TailHeight = 0.9f,
            NoseRake = 0.06f, TailRake = 0.04f, BonnetLength = 1.9f, BootLength = 0.85f, RoofHeight = 1.32f,
            ScreenRun = 0.6f, RearRun = 0.5f, CabinWidthShare = 0.84f, RoofWidthShare = 0.72f,
            Extras = BodyExtras.BonnetScoop | BodyExtras.Stripes | BodyExtras.Spoiler,
        },
        WheelRadius = 0.35f, TyreWidth = 0.36f, Wheelbase = 2.8f, Track = 1.94f,
        Mass = 1420, Drive = DriveLayout.Rear, CenterOfMassHeight = 0.5f, CenterOfMassForward = 0.1f, FrontSpringRate = 48000, RearSpringRate = 44000,
        EngineTorque = 520, CutOffRpm = 6000, TorqueCurve = Torque(0.75f, 3.2f, 5.0f, 6000),
        GearRatios = [2.4f, 2.05f, 1.75f, 1.23f, 0.86f], FinalDrive = 3.4f, ReverseRatio = 5.85f,
        Drag = 0.85f, Grip = 1.21f, RearGripShare = 1.15f, FrontBrakeTorque = 3300, RearBrakeTorque = 2000,
    };

    /// <summary>
    /// OpenCage sends Build to OpenCockpit instead of ClosedCabin, so the roof and window numbers
    /// shape a tube cage in the accent colour, with no glass or pillars, and BlindRear would have
    /// no effect.
    /// </summary>
    private static CarTuning Juniper => Baseline with
    {
        Name = "Juniper",
        BodyColour = "#7E3FD6",
        Body = new CarBody
        {
            Length = 3.5f, Width = 1.3f, RideHeight = 0.42f, DeckHeight = 0.85f, NoseHeight = 0.62f, TailHeight = 0.95f,
            NoseRake = 0.35f, TailRake = 0.1f, BonnetLength = 1.0f, BootLength = 0.7f, RoofHeight = 1.72f,
            ScreenRun = 0.35f, RearRun = 0.2f, CabinWidthShare = 0.95f, RoofWidthShare = 0.85f,
            Extras = BodyExtras.OpenCage | BodyExtras.LightBar, AccentColour = "#FFB020",
        },
        WheelRadius = 0.42f, TyreWidth = 0.36f, Wheelbase = 2.45f, Track = 1.9f, SuspensionTravel = 0.3f,
        Mass = 900, Drive = DriveLayout.Rear, CenterOfMassHeight = 0.62f, CenterOfMassForward = 0.2f, FrontSpringRate = 30000, RearSpringRate = 30000,
        EngineTorque = 285, CutOffRpm = 7200, TorqueCurve = Torque(0.7f, 4.0f, 6.2f, 7200),
        GearRatios = [3.16f, 2.7f, 2.31f, 1.62f, 1.13f], FinalDrive = 3.7f, ReverseRatio = 7.84f,
        Drag = 0.63f, Grip = 1.26f, RearGripShare = 1.22f, LongitudinalGripShare = 1.55f, FrontBrakeTorque = 4600, RearBrakeTorque = 2900,
        MaxSteerAngle = 34,
    };
}
