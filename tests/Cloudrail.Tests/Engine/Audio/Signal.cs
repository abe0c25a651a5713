namespace Cloudrail.Tests.Engine;

/// <summary>Measures on sampled sound: loudness, pitch by autocorrelation, the level of one tone.</summary>
internal static class Signal
{
    public static float Rms(ReadOnlySpan<float> x)
    {
        double sum = 0;
        foreach (float s in x) sum += s * s;
        return x.Length == 0 ? 0 : (float)Math.Sqrt(sum / x.Length);
    }

    /// <summary>How much of the signal is in quick changes: RMS of the difference over RMS of the signal.</summary>
    public static float Brightness(ReadOnlySpan<float> x)
    {
        double diff = 0, level = 0;
        for (int i = 1; i < x.Length; i++)
        {
            float d = x[i] - x[i - 1];
            diff += d * d;
            level += x[i] * x[i];
        }
        return level <= 0 ? 0 : (float)Math.Sqrt(diff / level);
    }

    /// <summary>
    /// The fundamental in Hz between two bounds: the shortest lag whose normalised autocorrelation
    /// comes within 10 % of the best, so a period that repeats whole is not mistaken for its double.
    /// </summary>
    public static float Fundamental(ReadOnlySpan<float> x, int rate, float lowest, float highest)
    {
        int shortest = (int)(rate / highest), longest = Math.Min((int)(rate / lowest), x.Length / 2);
        var score = new double[longest + 1];
        double best = 0;
        for (int lag = shortest; lag <= longest; lag++)
        {
            double cross = 0, a = 0, b = 0;
            for (int i = 0; i + lag < x.Length; i++)
            {
                cross += x[i] * x[i + lag];
                a += x[i] * x[i];
                b += x[i + lag] * x[i + lag];
            }
            score[lag] = a <= 0 || b <= 0 ? 0 : cross / Math.Sqrt(a * b);
            best = Math.Max(best, score[lag]);
        }
        for (int lag = shortest; lag <= longest; lag++)
            if (score[lag] >= best * 0.9 && IsPeak(score, lag, shortest, longest)) return rate / Refine(score, lag, shortest, longest);
        return 0;
    }

    private static bool IsPeak(double[] s, int lag, int lo, int hi) =>
        (lag == lo || s[lag] >= s[lag - 1]) && (lag == hi || s[lag] >= s[lag + 1]);

    /// <summary>The peak's lag between samples, from a parabola through it and its neighbours.</summary>
    private static float Refine(double[] s, int lag, int lo, int hi)
    {
        if (lag <= lo || lag >= hi) return lag;
        double left = s[lag - 1], middle = s[lag], right = s[lag + 1];
        double bend = left - 2 * middle + right;
        return bend >= 0 ? lag : (float)(lag + 0.5 * (left - right) / bend);
    }

    /// <summary>Amplitude of one frequency in the signal (a single bin of a Fourier transform).</summary>
    public static float ToneLevel(ReadOnlySpan<float> x, int rate, float frequency)
    {
        double re = 0, im = 0, w = 2 * Math.PI * frequency / rate;
        for (int i = 0; i < x.Length; i++)
        {
            re += x[i] * Math.Cos(w * i);
            im += x[i] * Math.Sin(w * i);
        }
        return (float)(2 * Math.Sqrt(re * re + im * im) / x.Length);
    }

    /// <summary>The signal through a chain of one-pole low-passes at a corner, Hz.</summary>
    public static float[] LowPass(ReadOnlySpan<float> x, int rate, float corner, int poles = 4)
    {
        var y = x.ToArray();
        float k = 1f - MathF.Exp(-2f * MathF.PI * corner / rate);
        for (int p = 0; p < poles; p++)
        {
            float state = 0;
            for (int i = 0; i < y.Length; i++) y[i] = state += (y[i] - state) * k;
        }
        return y;
    }

    /// <summary>Amplitude of one frequency under a Hann window, which keeps nearby tones from leaking in.</summary>
    public static float WindowedToneLevel(ReadOnlySpan<float> x, int rate, float frequency)
    {
        double re = 0, im = 0, w = 2 * Math.PI * frequency / rate;
        for (int i = 0; i < x.Length; i++)
        {
            double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (x.Length - 1));
            re += hann * x[i] * Math.Cos(w * i);
            im += hann * x[i] * Math.Sin(w * i);
        }
        return (float)(4 * Math.Sqrt(re * re + im * im) / x.Length);
    }
}
