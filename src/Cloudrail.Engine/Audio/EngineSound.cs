namespace Cloudrail.Engine;

/// <summary>
/// The car's engine note, synthesised without end at the object's position: the car's sound
/// component sets <see cref="Rpm"/>, <see cref="Load"/> and <see cref="Running"/> every step and the
/// mixer plays <see cref="Synth"/>.
/// </summary>
public sealed class EngineSound : Behaviour
{
    /// <summary>Engine speed in revolutions per minute, 0..20000.</summary>
    public float Rpm = 900f;

    /// <summary>Throttle load, 0 (coasting) .. 1 (full).</summary>
    public float Load;

    /// <summary>False fades the note out (a parked car); true fades it back in.</summary>
    public bool Running = true;

    /// <summary>Cylinders, roughness and exhaust: the voice of this engine.</summary>
    public EngineTimbre Timbre = EngineTimbre.Default;

    /// <summary>Loudness at full load, 0..1.</summary>
    public float Volume = 0.5f;

    /// <summary>Distance in metres up to which it plays at full volume.</summary>
    public float MinDistance = 4f;

    /// <summary>Distance in metres beyond which it is silent.</summary>
    public float MaxDistance = 120f;

    /// <summary>The tone generator the mixer fills from.</summary>
    public EngineSynth Synth { get; } = new();

    /// <summary>The mixer's left and right gains at the end of the last block.</summary>
    internal StereoGain MixGain;

    protected override void OnEnable() => EngineContext.Current.Audio.Add(this);

    protected override void OnDisable() => EngineContext.Current.Audio.Remove(this);
}
