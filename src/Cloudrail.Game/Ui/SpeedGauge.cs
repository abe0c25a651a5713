using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Ui;

/// <summary>
/// The driven car's dial: speed in km/h as a number, engine speed as an arc filled to its share
/// of the highest rpm over a red band where the rev limiter cuts, and the gear ("R", "N", 1..N).
/// Labels change only when the shown value does, from strings made once.
/// </summary>
public sealed class SpeedGauge : Behaviour
{
    /// <summary>Highest speed the label shows, km/h.</summary>
    public const int MaxShownSpeed = 999;

    /// <summary>The car shown; when not set, the game controller's driven car.</summary>
    public CarController? Car;

    /// <summary>Filled to the engine speed's share of the car's highest rpm.</summary>
    public Arc? RpmArc;

    /// <summary>Laid over the rpm arc's end from the rev limiter's cut-in to the highest rpm.</summary>
    public Arc? LimiterArc;

    public Text? SpeedText;

    public Text? GearText;

    /// <summary>The rpm arc's colour below the limiter, and at or above it.</summary>
    public Color Normal = Color.White, AtLimit = Color.FromHex("#E0433A");

    [NotCopied] private CarController? shownCar;
    [NotCopied] private int shownSpeed = -1;
    [NotCopied] private int shownGear = int.MinValue;

    /// <summary>The gear as the dial writes it: "R", "N", or the forward gear's number.</summary>
    public static string GearName(int gear) => gear switch
    {
        < 0 => "R",
        0 => "N",
        _ => NumberTexts.Of(Math.Min(gear, MaxShownSpeed)),
    };

    /// <summary>Whole km/h of a speed in m/s, as the dial shows it (0..999).</summary>
    public static int Kmh(float metresPerSecond) => Math.Clamp((int)MathF.Round(metresPerSecond * 3.6f), 0, MaxShownSpeed);

    /// <summary>Follows the car every frame, after the physics of the frame.</summary>
    protected override void LateUpdate()
    {
        var car = Car.Exists() ? Car : GameController.Instance?.PlayerCar;
        if (!car.Exists()) return;
        if (car != shownCar) ShowLimiter(car);
        int speed = Kmh(car.CurrentSpeed);
        if (speed != shownSpeed && SpeedText.Exists()) SpeedText.Value = NumberTexts.Of(shownSpeed = speed);
        if (car.CurrentGear != shownGear && GearText.Exists()) GearText.Value = GearName(shownGear = car.CurrentGear);
        if (!RpmArc.Exists()) return;
        float max = MathF.Max(car.MaxRPM, 1f);
        RpmArc.Fill = GameMath.Clamp01(car.EngineRPM / max);
        RpmArc.Color = car.EngineRPM >= car.Engine.CutOffRPM ? AtLimit : Normal;
    }

    private void ShowLimiter(CarController car)
    {
        shownCar = car;
        if (!LimiterArc.Exists() || !RpmArc.Exists()) return;
        float from = GameMath.Clamp01(car.Engine.CutOffRPM / MathF.Max(car.MaxRPM, 1f));
        LimiterArc.StartAngle = RpmArc.StartAngle + RpmArc.Sweep * from;
        LimiterArc.Sweep = RpmArc.Sweep * (1f - from);
    }
}
