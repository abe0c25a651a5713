using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Vehicle;

/// <summary>
/// A vehicle's lamps: main lights, turn signals and hazard lights that blink, brake lamps while the
/// car brakes, reversing lamps while its gear is reverse. A coupled trailer's lights join as
/// additional lights and show whatever these show.
/// </summary>
public sealed partial class CarLights : Behaviour
{
    /// <summary>Blink rate of the turn signals, Hz (0.5..4).</summary>
    public float BlinkFrequency = 1.5f;

    private readonly List<CarLights> additional = [];
    private CarController? car;
    private CarLights? leader;
    private float blinkTime;

    /// <summary>Main lights on.</summary>
    public bool MainLightsOn { get; private set; }

    /// <summary>Which turn signals run.</summary>
    public TurnsStates TurnsState { get; private set; }

    /// <summary>The running turn signals are in the lit half of their blink.</summary>
    public bool BlinkOn { get; private set; }

    public bool LeftTurnLit => BlinkOn && TurnsState is TurnsStates.Left or TurnsStates.Alarm;

    public bool RightTurnLit => BlinkOn && TurnsState is TurnsStates.Right or TurnsStates.Alarm;

    /// <summary>Brake lamps lit: the car's brake is above 0.</summary>
    public bool BrakeLit { get; private set; }

    /// <summary>Reversing lamps lit: the car's gear is negative.</summary>
    public bool ReverseLit { get; private set; }

    /// <summary>Lights that follow these (a coupled trailer's).</summary>
    public IReadOnlyList<CarLights> AdditionalLights => additional;

    /// <summary>Runs at creation: finds the car and follows its gear changes.</summary>
    protected override void Awake()
    {
        car = GetComponent<CarController>();
        if (car is null) return;
        car.OnChangeGearAction += OnGearChanged;
        ReverseLit = car.CurrentGear < 0;
    }

    protected override void OnDestroy()
    {
        if (car is not null) car.OnChangeGearAction -= OnGearChanged;
        leader?.RemoveAdditionalLights(this);
    }

    /// <summary>Toggles the main lights.</summary>
    public void SwitchMainLights()
    {
        MainLightsOn = !MainLightsOn;
        ShowState();
    }

    /// <summary>Starts blinking the given signals; the signals already running switch off instead.</summary>
    public void TurnsEnable(TurnsStates state)
    {
        TurnsState = state == TurnsState ? TurnsStates.Off : state;
        blinkTime = 0;
        BlinkOn = TurnsState != TurnsStates.Off;
        ShowState();
    }

    /// <summary>Runs every frame: blink phase and brake lamps, passed on to the additional lights.</summary>
    protected override void Update()
    {
        if (leader is not null) return;
        if (TurnsState == TurnsStates.Off) BlinkOn = false;
        else
        {
            blinkTime += Time.DeltaTime;
            BlinkOn = blinkTime * BlinkFrequency % 1f < 0.5f;
        }
        BrakeLit = car is not null && car.CurrentBrake > 0;
        ShowState();
    }

    /// <summary>Makes other lights follow these until removed.</summary>
    public void AddAdditionalLights(CarLights lights)
    {
        if (lights == this || additional.Contains(lights)) return;
        additional.Add(lights);
        lights.leader = this;
        lights.CopyFrom(this);
    }

    /// <summary>Stops other lights following these; they keep their last state until switched.</summary>
    public void RemoveAdditionalLights(CarLights lights)
    {
        if (!additional.Remove(lights)) return;
        lights.leader = null;
    }

    /// <summary>Every lamp off and the signals stopped.</summary>
    public void SwitchOff()
    {
        MainLightsOn = false;
        TurnsState = TurnsStates.Off;
        BlinkOn = false;
        BrakeLit = false;
        ReverseLit = false;
        blinkTime = 0;
        ShowState();
    }

    private void OnGearChanged(int gear)
    {
        ReverseLit = gear < 0;
        ShowState();
    }

    /// <summary>Lights this vehicle's lamps and passes the state on to the additional lights.</summary>
    private void ShowState()
    {
        ShowLamps();
        for (int i = additional.Count - 1; i >= 0; i--)
        {
            if (additional[i].Exists()) additional[i].CopyFrom(this);
            else additional.RemoveAt(i);
        }
    }

    private void CopyFrom(CarLights source)
    {
        MainLightsOn = source.MainLightsOn;
        TurnsState = source.TurnsState;
        BlinkOn = source.BlinkOn;
        BrakeLit = source.BrakeLit;
        ReverseLit = source.ReverseLit;
        ShowState();
    }
}
