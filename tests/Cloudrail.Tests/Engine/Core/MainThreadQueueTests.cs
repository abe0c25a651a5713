/*
 * Checks the queue that brings work back to the main thread. Actions posted from any thread wait
 * until the next frame drains them in posting order, and a job started with RunOnWorker reports
 * its failure through the same drain. The tests compare thread ids and frame numbers to show where
 * and when each action ran.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class MainThreadQueueTests
{
    [Fact]
    public void Work_posted_from_a_worker_runs_on_the_main_thread_at_the_start_of_the_next_frame_in_order()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        int mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int Value, int Thread, int Frame)>();
        var queue = engine.Context.MainThread;
        int workerThread = 0;

        queue.RunOnWorker(() =>
        {
            workerThread = Environment.CurrentManagedThreadId;
            for (int i = 0; i < 3; i++)
            {
                // Each closure needs its own copy: the loop variable is shared, and the actions
                // run only after the loop has ended, when it would read 3 in all of them.
                int value = i;
                queue.Post(() => ran.Add((value, Environment.CurrentManagedThreadId, Time.FrameCount)));
            }
        });
        // Read before the next frame, so it is 0 here and the posted actions must see frame 1.
        int frame = engine.Context.Clock.FrameCount;
        Assert.Empty(ran);
        engine.Frames(1);

        Assert.NotEqual(mainThread, workerThread);
        Assert.Equal([(0, mainThread, frame + 1), (1, mainThread, frame + 1), (2, mainThread, frame + 1)], ran);
    }

    [Fact]
    public void What_a_drained_action_posts_waits_for_the_next_frame()
    {
        using var engine = new TestEngine();
        var queue = engine.Context.MainThread;
        var frames = new List<int>();
        queue.Post(() =>
        {
            frames.Add(Time.FrameCount);
            // Posted during the drain of frame 0, so it must run in frame 1. Were it drained in
            // the same pass, an action that reposts itself would never let the frame go on.
            queue.Post(() => frames.Add(Time.FrameCount));
        });

        engine.Frames(2);

        Assert.Equal([0, 1], frames);
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void A_failing_worker_job_throws_on_the_main_thread_at_the_next_drain()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        engine.Context.MainThread.RunOnWorker(() => throw new InvalidOperationException("broken job"));

        // The exception surfaces from the frame call with its own type and message, not wrapped in
        // an AggregateException.
        var thrown = Assert.Throws<InvalidOperationException>(() => engine.Frames(1));
        Assert.Equal("broken job", thrown.Message);
    }
}
