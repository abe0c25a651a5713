using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;
using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Effects;

/// <summary>
/// A slow-motion beat when the driven car drops off the track: once it is falling fast a few metres
/// above the height that ends the run (below any deck a jump lands on), the game slows for a
/// moment of real time, then runs on to the run's dialog.
/// Space, Enter or a click cuts it short; the settings can switch it off, and a run without a
/// window (nobody to see it) never slows. The time scale the player had is given back.
/// </summary>
public sealed class FallSlowMotion : Behaviour
{
    /// <summary>Metres above the run's end height at which the beat begins.</summary>
    public float Above = 5f;

    /// <summary>Speed of the drop from which the car counts as falling, m/s.</summary>
    public float Falling = 6f;

    /// <summary>How slow the game runs during the beat, and for how many real seconds.</summary>
    public float Scale = 0.3f, Seconds = 1.1f;

    [NotCopied] private LevelGenerator? generator;
    [NotCopied] private float left, given = 1f;
    [NotCopied] private bool done;

    protected override void Start() => generator = GetComponent<LevelGenerator>();

    protected override void Update()
    {
        if (left > 0f)
        {
            left -= Time.UnscaledDeltaTime;
            if (left <= 0f || Skipped() || generator is { isDialogOpen: true }) End();
            return;
        }
        if (done || !EngineContext.Current.Platform.HasWindow || !MomentSettings.SlowFall || generator is not { isTrainMode: false, isDialogOpen: false }) return;
        if (GameController.Instance?.PlayerCar is not { } car || !car.Exists() || car.Rigidbody is not { } body) return;
        if (car.Transform.Position.Y > LevelGenerator.FallHeight + Above || body.Velocity.Y > -Falling) return;
        done = true;
        given = Time.TimeScale;
        Time.TimeScale = MathF.Min(given, Scale);
        left = Seconds;
    }

    private void End()
    {
        left = 0f;
        Time.TimeScale = given;
    }

    protected override void OnDestroy()
    {
        if (left > 0f) End();
    }

    private static bool Skipped()
    {
        var keys = Keyboard.Current;
        return keys is not null && (keys.WasPressedThisFrame(Key.Space) || keys.WasPressedThisFrame(Key.Enter))
            || Mouse.Current is { } mouse && mouse.LeftButton.WasPressedThisFrame;
    }
}
