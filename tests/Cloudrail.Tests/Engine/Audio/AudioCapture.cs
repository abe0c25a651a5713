using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

/// <summary>Keeps every block of the mix, split into the left and right ears.</summary>
internal sealed class AudioCapture : IAudioOutput
{
    public List<float> Left { get; } = [];
    public List<float> Right { get; } = [];

    public void Write(ReadOnlySpan<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            Left.Add(stereo[i]);
            Right.Add(stereo[i + 1]);
        }
    }

    /// <summary>The left ear from a time on, for a length, in seconds.</summary>
    public float[] LeftSlice(float from, float seconds) => Slice(Left, from, seconds);

    public float[] RightSlice(float from, float seconds) => Slice(Right, from, seconds);

    private static float[] Slice(List<float> ear, float from, float seconds)
    {
        int start = Math.Min(ear.Count, (int)(from * AudioMixer.SampleRate));
        int count = Math.Min(ear.Count - start, (int)(seconds * AudioMixer.SampleRate));
        return ear.GetRange(start, count).ToArray();
    }
}
