namespace Cloudrail.Engine;

/// <summary>The mixer's place in one playing clip.</summary>
internal struct ClipVoice
{
    public SoundClip? Clip;

    /// <summary>Read position, in the clip's samples.</summary>
    public double Cursor;

    /// <summary>Gains at the end of the last block; the next block glides from them.</summary>
    public StereoGain Gain;

    /// <summary>The clip is still sounding (or fading out).</summary>
    public bool Active;

    /// <summary>From the start of a clip, at the gains of this block (no fade in: clips start quiet).</summary>
    public void Start(SoundClip clip, StereoGain gain)
    {
        Clip = clip;
        Cursor = 0;
        Gain = gain;
        Active = true;
    }
}
