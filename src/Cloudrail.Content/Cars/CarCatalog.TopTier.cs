/*
 * Describes six cars as overrides on a copy of Baseline, each with its own body, gearing and
 * torque curve, which the Cars list turns into garage entries. The values of one car depend on
 * each other: the cut-off appears both as CutOffRpm and as Torque's last argument, and the gearing
 * goes with the wheel size. Taking overall gearing as ReverseRatio times FinalDrive, reverse
 * reaches roughly 11 m/s at the cut-off in all six, so a new wheel radius, final drive or cut-off
 * calls for a new ReverseRatio to keep that.
 */
namespace Cloudrail.Content.Cars;

// The six cars at the top price: van, truck, monster truck, sports car, racer, supercar.
internal static partial class CarCatalog
{
    /// <summary>
    /// BootLength is written as 0 because CarBody's default is 0.2. That leaves a cabin foot of 4.8
    /// - 0.75 = 4.05 m, and BlindPanels covers the rear 0.55 of it, about 2.23 m, with paint. The
    /// panels lie over the glass, which still runs the full length beneath them.
    /// </summary>
    private static CarTuning Harbor => Baseline with
    {
        Name = "Harbor",
        BodyColour = "#12A39A",
        Body = new CarBody
        {
            Length = 4.8f, Width = 1.9f, RideHeight = 0.3f, DeckHeight = 1.0f, NoseHeight = 0.95f, TailHeight = 1.0f,
            NoseRake = 0.12f, TailRake = 0.02f, BonnetLength = 0.75f, BootLength = 0, RoofHeight = 2.0f,
            ScreenRun = 0.55f, RearRun = 0.04f, CabinWidthShare = 0.96f, RoofWidthShare = 0.9f, BlindRear = 0.55f,
            Extras = BodyExtras.Stripes,
        },
        WheelRadius = 0.36f, TyreWidth = 0.32f, Wheelbase = 3.0f, Track = 1.98f,
        Mass = 1600, Drive = DriveLayout.All, CenterOfMassHeight = 0.62f, CenterOfMassForward = 0.2f, FrontSpringRate = 60000, RearSpringRate = 56000,
        EngineTorque = 610, CutOffRpm = 6200, TorqueCurve = Torque(0.7f, 3.5f, 5.2f, 6200),
        GearRatios = [3.22f, 2.35f, 1.72f, 1.21f, 0.85f], FinalDrive = 3.7f, ReverseRatio = 5.73f,
        Drag = 0.88f, Grip = 1.28f, FrontBrakeTorque = 4600, RearBrakeTorque = 2750,
        MaxSteerAngle = 34,
    };

    /// <summary>
    /// BootLength is the load space behind the cab, which keeps a foot of 6.0 - 0.95 - 3.5 = 1.55
    /// m, just over the 1.5 m at which Pillars adds a middle pair. CargoHeight counts from the
    /// deck, so the box ends at 1.15 + 1.5 = 2.65 m, 0.2 m above the roof.
    /// </summary>
    private static CarTuning Tundra => Baseline with
    {
        Name = "Tundra",
        BodyColour = "#1F3C88",
        Body = new CarBody
        {
            Length = 6.0f, Width = 2.1f, RideHeight = 0.45f, DeckHeight = 1.15f, NoseHeight = 1.1f, TailHeight = 1.15f,
            NoseRake = 0.1f, TailRake = 0.02f, BonnetLength = 0.95f, BootLength = 3.5f, RoofHeight = 2.45f,
            ScreenRun = 0.3f, RearRun = 0.02f, CabinWidthShare = 0.94f, RoofWidthShare = 0.88f, CargoHeight = 1.5f,
            Extras = BodyExtras.CargoBox | BodyExtras.BullBar, AccentColour = "#E9EEF2",
        },
        WheelRadius = 0.48f, TyreWidth = 0.38f, Wheelbase = 3.6f, Track = 2.18f,
        Mass = 2300, Drive = DriveLayout.All, CenterOfMassHeight = 0.62f, CenterOfMassForward = 0.3f, FrontSpringRate = 90000, RearSpringRate = 90000,
        EngineTorque = 1215, CutOffRpm = 5200, TorqueCurve = Torque(0.8f, 2.6f, 4.4f, 5200),
        GearRatios = [3.61f, 2.67f, 2.00f, 1.40f, 0.98f], FinalDrive = 3.5f, ReverseRatio = 6.68f,
        Drag = 1.37f, Grip = 1.36f, RearGripShare = 1.1f, FrontBrakeTorque = 8800, RearBrakeTorque = 5300,
        MaxSteerAngle = 36,
    };

    /// <summary>
    /// The high gear numbers make up for the big wheels. Top gear gives 1.84 * 3.0 / 0.78, about
    /// 7.1 engine radians per metre, close to Tundra's 0.98 * 3.5 / 0.48, also about 7.1, at the
    /// same cut-off. Fitting smaller wheels without changing the ratios would lower the speed
    /// reached in every gear.
    /// </summary>
    private static CarTuning Ember => Baseline with
    {
        Name = "Ember",
        BodyColour = "#F26B1D",
        Body = new CarBody
        {
            Length = 4.6f, Width = 2.0f, RideHeight = 1.15f, DeckHeight = 1.75f, NoseHeight = 1.7f, TailHeight = 1.75f,
            NoseRake = 0.08f, TailRake = 0.02f, BonnetLength = 1.2f, BootLength = 1.6f, RoofHeight = 2.45f,
            ScreenRun = 0.35f, RearRun = 0.05f, CabinWidthShare = 0.9f, RoofWidthShare = 0.8f,
            Extras = BodyExtras.Bed | BodyExtras.Flares | BodyExtras.LightBar, RimColour = "#FFD04D",
        },
        WheelRadius = 0.78f, TyreWidth = 0.62f, Wheelbase = 2.9f, Track = 2.6f, SuspensionTravel = 0.35f,
        Mass = 2100, Drive = DriveLayout.All, CenterOfMassHeight = 0.7f, CenterOfMassForward = 0.15f, FrontSpringRate = 48000, RearSpringRate = 48000,
        EngineTorque = 1165, CutOffRpm = 5200, TorqueCurve = Torque(0.8f, 2.6f, 4.4f, 5200),
        GearRatios = [4.2f, 3.8f, 3.45f, 2.50f, 1.84f], FinalDrive = 3.0f, ReverseRatio = 12.66f,
        Drag = 1.30f, Grip = 1.31f, LongitudinalGripShare = 1.5f, FrontBrakeTorque = 15000, RearBrakeTorque = 11000,
        MaxSteerAngle = 34,
    };

    /// <summary>
    /// Six gears instead of the five of the cars before it in the garage's top tier; the ratios run
    /// from the shortest gear to the longest. The negative CenterOfMassForward puts the weight
    /// behind the middle, over the driven rear wheels. Full torque holds to 6600 rpm, then falls to
    /// 0.8 at 6700 and to nothing at 7080.
    /// </summary>
    private static CarTuning Glacier => Baseline with
    {
        Name = "Glacier",
        BodyColour = "#37C6E8",
        Body = new CarBody
        {
            Length = 4.4f, Width = 1.86f, RideHeight = 0.18f, DeckHeight = 0.76f, NoseHeight = 0.6f, TailHeight = 0.84f,
            NoseRake = 0.25f, TailRake = 0.12f, BonnetLength = 1.6f, BootLength = 0.6f, RoofHeight = 1.2f,
            ScreenRun = 0.75f, RearRun = 0.85f, CabinWidthShare = 0.8f, RoofWidthShare = 0.62f,
            Extras = BodyExtras.Spoiler | BodyExtras.SideIntakes,
        },
        WheelRadius = 0.34f, TyreWidth = 0.34f, Wheelbase = 2.6f, Track = 1.94f,
        Mass = 1250, Drive = DriveLayout.Rear, CenterOfMassHeight = 0.44f, CenterOfMassForward = -0.15f, FrontSpringRate = 52000, RearSpringRate = 48000,
        EngineTorque = 475, CutOffRpm = 7500, TorqueCurve = Torque(0.7f, 4.5f, 6.6f, 7500),
        GearRatios = [2.6f, 2.2f, 1.91f, 1.52f, 1.22f, 0.97f], FinalDrive = 3.6f, ReverseRatio = 6.81f,
        Drag = 0.72f, Grip = 1.25f, RearGripShare = 1.15f, FrontBrakeTorque = 3500, RearBrakeTorque = 2100,
        MaxSteerAngle = 30,
    };

    /// <summary>
    /// The cabin's foot is 4.6 - 1.9 - 1.1 = 1.6 m and the window runs take 1.5 m, so only 0.1 m of
    /// roof is left; a longer bonnet, boot or run quickly uses that up. The deck, at 0.72 m, lies
    /// below the 0.73 m or more that Fenders needs over a 0.34 m wheel, so the front wheels get
    /// painted humps.
    /// </summary>
    private static CarTuning Kestrel => Baseline with
    {
        Name = "Kestrel",
        BodyColour = "#D7182A",
        Body = new CarBody
        {
            Length = 4.6f, Width = 1.95f, RideHeight = 0.14f, DeckHeight = 0.72f, NoseHeight = 0.42f, TailHeight = 0.86f,
            NoseRake = 0.5f, TailRake = 0.1f, BonnetLength = 1.9f, BootLength = 1.1f, RoofHeight = 1.1f,
            ScreenRun = 0.7f, RearRun = 0.8f, CabinWidthShare = 0.62f, RoofWidthShare = 0.46f,
            Extras = BodyExtras.Wing | BodyExtras.Stripes | BodyExtras.SideIntakes, RimColour = "#F2C94C",
        },
        WheelRadius = 0.34f, TyreWidth = 0.38f, Wheelbase = 2.75f, Track = 2.03f,
        Mass = 1080, Drive = DriveLayout.All, CenterOfMassHeight = 0.4f, CenterOfMassForward = 0.05f, FrontSpringRate = 56000, RearSpringRate = 52000,
        EngineTorque = 415, CutOffRpm = 8200, TorqueCurve = Torque(0.7f, 5.0f, 7.4f, 8200),
        GearRatios = [3.13f, 2.57f, 2.11f, 1.66f, 1.31f, 1.03f], FinalDrive = 3.6f, ReverseRatio = 7.49f,
        Drag = 0.59f, Grip = 1.3f, FrontBrakeTorque = 3200, RearBrakeTorque = 1900,
        MaxSteerAngle = 30,
    };

    /// <summary>
    /// The tyres reach (2.08 + 0.38) / 2 = 1.23 m from the centre line, past the body's half width
    /// of 1.0 m. Without Flares, Fenders covers them where the body is too low, with humps out to
    /// 1.25 m; a wider track or tyre widens the humps too.
    /// </summary>
    private static CarTuning Zephyr => Baseline with
    {
        Name = "Zephyr",
        BodyColour = "#9BD62E",
        Body = new CarBody
        {
            Length = 4.5f, Width = 2.0f, RideHeight = 0.13f, DeckHeight = 0.74f, NoseHeight = 0.46f, TailHeight = 0.86f,
            NoseRake = 0.55f, TailRake = 0.06f, BonnetLength = 1.3f, BootLength = 1.4f, RoofHeight = 1.12f,
            ScreenRun = 0.85f, RearRun = 1.0f, CabinWidthShare = 0.76f, RoofWidthShare = 0.56f,
            Extras = BodyExtras.Spoiler | BodyExtras.SideIntakes, AccentColour = "#1A1A1A",
        },
        WheelRadius = 0.35f, TyreWidth = 0.38f, Wheelbase = 2.7f, Track = 2.08f,
        Mass = 1320, Drive = DriveLayout.All, CenterOfMassHeight = 0.42f, CenterOfMassForward = 0.0f, FrontSpringRate = 60000, RearSpringRate = 56000,
        EngineTorque = 590, CutOffRpm = 8000, TorqueCurve = Torque(0.7f, 4.8f, 7.2f, 8000),
        GearRatios = [2.55f, 2.35f, 2.14f, 1.67f, 1.31f, 1.02f], FinalDrive = 3.5f, ReverseRatio = 7.72f,
        Drag = 0.65f, Grip = 1.34f, FrontBrakeTorque = 4100, RearBrakeTorque = 2500,
        MaxSteerAngle = 30,
    };
}
