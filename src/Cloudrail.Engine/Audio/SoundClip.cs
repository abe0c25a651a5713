namespace Cloudrail.Engine;

/// <summary>A short sound held in memory: mono samples in -1..1 at a sample rate.</summary>
public sealed class SoundClip : Asset
{
    public SoundClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate is < 8000 or > 192000) throw new ArgumentOutOfRangeException(nameof(sampleRate), $"Sound \"{name}\" needs a sample rate of 8000..192000 Hz, got {sampleRate}.");
        if (samples.Length == 0) throw new ArgumentException($"Sound \"{name}\" has no samples.", nameof(samples));
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public const int DefaultSampleRate = AudioMixer.SampleRate;

    /// <summary>Mono samples, -1..1.</summary>
    public float[] Samples { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;
}
