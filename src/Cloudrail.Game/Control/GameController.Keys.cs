using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Control;

public sealed partial class GameController
{
    /// <summary>Smallest game time scale the debug keys reach.</summary>
    public const float MinTimeScale = 0.1f;

    /// <summary>Largest game time scale the debug keys reach.</summary>
    public const float MaxTimeScale = 2f;

    /// <summary>Step of the keypad plus and minus keys.</summary>
    public const float TimeScaleStep = 0.1f;

    /// <summary>True when the debug keys work here: in the test scenes, or everywhere with --debug.</summary>
    public bool DebugKeysOn => DebugKeys || Platform.DebugKeys;

    /// <summary>Reads the debug keys each frame: F2 reset, F3 reload, N next car, keypad plus and minus time scale.</summary>
    protected override void Update()
    {
        // In a scored run they would hand out any car, reload for free or slow the hammers.
        if (!DebugKeysOn) return;
        var keyboard = Keyboard.Current;
        if (keyboard is null) return;
        if (keyboard.WasPressedThisFrame(Key.F2)) TryResetCar();
        if (keyboard.WasPressedThisFrame(Key.F3)) SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);
        if (keyboard.WasPressedThisFrame(Key.N)) SetNextCar();
        if (keyboard.WasPressedThisFrame(Key.NumpadPlus)) ChangeTimeScale(TimeScaleStep);
        if (keyboard.WasPressedThisFrame(Key.NumpadMinus)) ChangeTimeScale(-TimeScaleStep);
    }

    /// <summary>Adds delta to the game's time scale, kept within 0.1..2, and shows it while it is not 1.</summary>
    public void ChangeTimeScale(float delta)
    {
        // Kept on tenths, so steps of 0.1 come back to exactly 1 and the label reads 0.7, not 0.6999999.
        float scale = MathF.Round(Math.Clamp(Time.TimeScale + delta, MinTimeScale, MaxTimeScale) * 10f) / 10f;
        Time.TimeScale = scale;
        if (TimeScaleText is null) return;
        TimeScaleText.GameObject.SetActive(!GameMath.Approximately(scale, 1f));
        TimeScaleText.Value = "Time scale: " + scale.ToString("0.#", CultureInfo.InvariantCulture);
    }
}
