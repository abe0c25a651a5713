using Cloudrail.Engine;

namespace Cloudrail.Game.Sound;

/// <summary>
/// The car's engine note, synthesised without end at the object's position: the car's sound
/// component sets <see cref="Rpm"/>, <see cref="Load"/> and <see cref="ProceduralVoice.Running"/>
/// every step and the mixer plays it through <see cref="Synth"/>.
/// </summary>
public sealed class EngineSound : ProceduralVoice
{
    /// <summary>Engine speed in revolutions per minute, 0..20000.</summary>
    public float Rpm = 900f;

    /// <summary>Throttle load, 0 (coasting) .. 1 (full).</summary>
    public float Load;

    /// <summary>Cylinders, roughness and exhaust: the voice of this engine.</summary>
    public EngineTimbre Timbre = EngineTimbre.Default;

    /// <summary>Loudness at full load, 0..1.</summary>
    public float Volume = 0.5f;

    /// <summary>The tone generator the note comes from.</summary>
    public EngineSynth Synth { get; } = new();

    public override void Fill(Span<float> output, int sampleRate) => Synth.Fill(output, sampleRate, Rpm, Load, Timbre, Volume);
}
