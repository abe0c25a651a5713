/*
 * Feeds numbered stereo frames through the audio ring and checks which ones come out, in what
 * order, and where silence takes their place. The Frames helper numbers from a given start, so a
 * lost, repeated or swapped frame shows up as a wrong number, and the negated right channel
 * exposes mixed-up channels. The last test runs a writer and a reader on two threads that share
 * only the ring, a consumed count and a fault text.
 */
using Cloudrail.Raylib;

namespace Cloudrail.Tests.Raylib;

public class AudioRingTests
{
    private const int Capacity = AudioRing.Capacity;

    /// <summary>Frames numbered from <paramref name="first"/>: left is the number, right its negative.</summary>
    private static float[] Frames(int first, int count)
    {
        var stereo = new float[count * 2];
        for (int i = 0; i < count; i++) (stereo[2 * i], stereo[2 * i + 1]) = (first + i, -(first + i));
        return stereo;
    }

    private static float[] Read(AudioRing ring, int frames)
    {
        var stereo = new float[frames * 2];
        ring.Read(stereo);
        return stereo;
    }

    [Fact]
    public void Frames_come_out_in_order_across_many_turns_of_the_ring()
    {
        var ring = new AudioRing(startFrames: 1, mostFrames: Capacity);
        // 3000-frame blocks do not divide the ring, so writes and reads straddle its end at every offset.
        int next = 1;
        for (int block = 0; block < 3 * Capacity / 3000; block++)
        {
            ring.Write(Frames(next, 3000));
            Assert.Equal(Frames(next, 3000), Read(ring, 3000));
            next += 3000;
        }
    }

    [Fact]
    public void A_full_ring_drops_the_newest_frames_and_an_empty_one_plays_silence_until_enough_gathered()
    {
        var ring = new AudioRing(startFrames: 100, mostFrames: Capacity);
        // Nothing is queued yet, so 10 frames read as 20 zero samples.
        Assert.Equal(new float[20], Read(ring, 10));

        ring.Write(Frames(1, Capacity - 10));
        // Only 10 places are left, so of these 30 frames the first 10 fit and the last 20 are
        // dropped. The read below asks for 5 frames more than the ring holds and gets 10 zero
        // samples at the end.
        ring.Write(Frames(Capacity - 9, 30));
        var all = Read(ring, Capacity + 5);
        Assert.Equal(Frames(1, Capacity), all[..(2 * Capacity)]);
        Assert.Equal(new float[10], all[(2 * Capacity)..]);

        // Having run dry, it waits for its start frames again rather than playing scraps.
        ring.Write(Frames(1, 99));
        Assert.Equal(new float[20], Read(ring, 10));
        ring.Write(Frames(100, 1));
        Assert.Equal(Frames(1, 10), Read(ring, 10));
    }

    [Fact]
    public void Too_much_queued_skips_to_the_newest_start_frames()
    {
        var ring = new AudioRing(startFrames: 100, mostFrames: 1000);
        ring.Write(Frames(1, 1500));
        // 1500 queued frames exceed the limit of 1000, so reading resumes at the last 100: numbers
        // 1401 to 1500.
        Assert.Equal(Frames(1401, 100), Read(ring, 100));
    }

    [Fact]
    public void A_writer_and_a_reader_on_their_own_threads_lose_and_reorder_nothing()
    {
        const int total = 2_000_000, block = 512;
        var ring = new AudioRing(startFrames: 1, mostFrames: Capacity);
        long consumed = 0;
        var writer = new Thread(() =>
        {
            for (int next = 1; next <= total; next += block)
            {
                // Keeps the queue under half the ring, so nothing is dropped or skipped on purpose.
                while (next - 1 - Volatile.Read(ref consumed) > Capacity / 2) Thread.Yield();
                // The total is no multiple of 512, so the last block is cut to 128 frames.
                ring.Write(Frames(next, Math.Min(block, total - next + 1)));
            }
        });
        var heard = new List<float>(total);
        string? fault = null;
        var reader = new Thread(() =>
        {
            var buffer = new float[2 * 700];
            while (heard.Count < total && fault is null)
            {
                ring.Read(buffer);
                for (int i = 0; i < buffer.Length; i += 2)
                {
                    // Numbering starts at 1, so a zero can only be silence from a ring that ran
                    // dry, not a frame.
                    if (buffer[i] == 0f) continue;
                    // Floats hold whole numbers exactly up to 2^24, so exact comparison works for
                    // all 2,000,000 frames.
                    if (buffer[i] != heard.Count + 1 || buffer[i + 1] != -buffer[i]) fault ??= $"frame {heard.Count + 1} came as ({buffer[i]}, {buffer[i + 1]})";
                    heard.Add(buffer[i]);
                }
                // Publishes progress to the writer, which waits on this count before queueing
                // more.
                Volatile.Write(ref consumed, heard.Count);
            }
        });
        writer.Start();
        reader.Start();
        Assert.True(writer.Join(TimeSpan.FromSeconds(60)) && reader.Join(TimeSpan.FromSeconds(60)), "the threads did not finish");
        Assert.Null(fault);
        Assert.Equal(total, heard.Count);
    }
}
