namespace Cloudrail.Engine;

/// <summary>
/// A sound made sample by sample at its object's position instead of played from a clip. The
/// mixer asks it for every block in which it can be heard, and not at all while it is silent,
/// so a voice keeps its own phase and filters from one call to the next.
/// </summary>
public abstract class ProceduralVoice : Behaviour
{
    /// <summary>False fades the voice out (it keeps its place); true fades it back in.</summary>
    public bool Running = true;

    /// <summary>Distance in metres up to which it plays at full volume.</summary>
    public float MinDistance = 4f;

    /// <summary>Distance in metres beyond which it is silent.</summary>
    public float MaxDistance = 120f;

    /// <summary>The mixer's left and right gains at the end of the last block.</summary>
    internal StereoGain MixGain;

    /// <summary>Fills a block of mono samples in -1..1. Runs on every audio block, so it must not allocate.</summary>
    public abstract void Fill(Span<float> output, int sampleRate);

    protected sealed override void OnEnable() => EngineContext.Current.Audio.Add(this);

    protected sealed override void OnDisable() => EngineContext.Current.Audio.Remove(this);
}
