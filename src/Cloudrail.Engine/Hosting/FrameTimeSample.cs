namespace Cloudrail.Engine;

/// <summary>
/// Frame times kept as a fixed-size histogram: buckets 1 % wide from 10 µs to about 80 s, so
/// a run of any length holds a few kilobytes and still answers its median and 99th percentile
/// to within half a per cent; the mean is exact.
/// </summary>
public sealed class FrameTimeSample
{
    private const double SmallestMs = 0.01;
    private const double Growth = 1.01;
    private const int BucketCount = 1600;
    private static readonly double LogGrowth = Math.Log(Growth);
    private readonly int[] buckets = new int[BucketCount];
    private double totalMs;

    /// <summary>Frames recorded since the last <see cref="Clear"/>.</summary>
    public long Count { get; private set; }

    /// <summary>Mean in milliseconds; 0 before the first frame.</summary>
    public double MeanMs => Count == 0 ? 0 : totalMs / Count;

    /// <summary>Median in milliseconds; 0 before the first frame.</summary>
    public double MedianMs => Percentile(0.5);

    /// <summary>99th percentile in milliseconds; 0 before the first frame.</summary>
    public double P99Ms => Percentile(0.99);

    /// <summary>Records one frame's milliseconds; values outside the range land in the end buckets.</summary>
    public void Add(double milliseconds)
    {
        buckets[BucketOf(milliseconds)]++;
        totalMs += milliseconds;
        Count++;
    }

    /// <summary>Adds every frame of another sample.</summary>
    public void Add(FrameTimeSample other)
    {
        for (int i = 0; i < BucketCount; i++) buckets[i] += other.buckets[i];
        totalMs += other.totalMs;
        Count += other.Count;
    }

    /// <summary>The value at a share 0..1 of the sorted frames (the frame at index ⌊count × share⌋), in milliseconds.</summary>
    public double Percentile(double share)
    {
        if (Count == 0) return 0;
        long rank = Math.Min(Count - 1, (long)(Count * Math.Clamp(share, 0, 1)));
        long seen = 0;
        for (int i = 0; i < BucketCount; i++)
        {
            seen += buckets[i];
            if (seen > rank) return SmallestMs * Math.Pow(Growth, i + 0.5);
        }
        return SmallestMs * Math.Pow(Growth, BucketCount - 0.5);
    }

    /// <summary>Forgets every frame (to time a stretch of a run on its own).</summary>
    public void Clear()
    {
        Array.Clear(buckets);
        totalMs = 0;
        Count = 0;
    }

    private static int BucketOf(double milliseconds)
    {
        if (!(milliseconds > SmallestMs)) return 0;
        double index = Math.Log(milliseconds / SmallestMs) / LogGrowth;
        return index >= BucketCount ? BucketCount - 1 : (int)index;
    }
}
