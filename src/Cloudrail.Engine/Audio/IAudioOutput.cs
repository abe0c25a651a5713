namespace Cloudrail.Engine;

/// <summary>Where the mixed sound goes: a sound device, a WAV file.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Takes the next block of the mix: interleaved left and right samples in -1..1 at
    /// <see cref="AudioMixer.SampleRate"/>. Runs on the main thread once or more a frame; the span
    /// is reused afterwards, so copy what is kept.
    /// </summary>
    void Write(ReadOnlySpan<float> stereo);
}
