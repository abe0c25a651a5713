namespace Cloudrail.Engine;

/// <summary>
/// The car's engine note, synthesised without end: the car sets <see cref="Rpm"/> and
/// <see cref="Load"/> every step and the backend streams <see cref="Synth"/> at the object's position.
/// </summary>
public sealed class EngineSound : Behaviour
{
    /// <summary>Engine speed in revolutions per minute, 0..20000; the car writes it.</summary>
    public float Rpm = 900f;

    /// <summary>Throttle load, 0 (coasting) .. 1 (full); the car writes it.</summary>
    public float Load;

    /// <summary>Firing cylinders; sets how many pulses a revolution gives (cylinders / 2), 1..16.</summary>
    public int Cylinders = 4;

    /// <summary>Loudness at full load, 0..1.</summary>
    public float Volume = 0.5f;

    /// <summary>The tone generator the backend fills its buffers from.</summary>
    public EngineSynth Synth { get; } = new();

    protected override void OnEnable() => EngineContext.Current.Audio.Add(this);

    protected override void OnDisable() => EngineContext.Current.Audio.Remove(this);
}
