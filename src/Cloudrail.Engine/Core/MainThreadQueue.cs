using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Cloudrail.Engine;

/// <summary>
/// Hands work from other threads to the engine's main thread. Any thread may <see cref="Post"/>;
/// the host drains the queue at the start of every frame, before input reaches the scene, so
/// posted actions may touch scene objects. Background jobs started with
/// <see cref="RunOnWorker"/> are waited for at the next drain (up to <see cref="WorkerWait"/>),
/// so what they post lands on a fixed frame and runs with a fixed frame time stay repeatable.
/// </summary>
public sealed class MainThreadQueue
{
    /// <summary>Longest wait at a drain for background jobs still running; a slower job's posts land a frame later.</summary>
    public static readonly TimeSpan WorkerWait = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly object gate = new();
    private int working;

    /// <summary>Actions waiting for the next drain.</summary>
    public int Count => posted.Count;

    /// <summary>Queues an action for the main thread; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        posted.Enqueue(action);
    }

    /// <summary>
    /// Runs a job on a thread of its own. The next drain waits for it; an exception it throws is
    /// thrown again on the main thread at the drain after it.
    /// </summary>
    /// <remarks>Not the thread pool: a busy pool can hold a job back past the drain's wait. Jobs are rare (an ad load), so a thread each is cheap.</remarks>
    public void RunOnWorker(Action job)
    {
        ArgumentNullException.ThrowIfNull(job);
        Interlocked.Increment(ref working);
        new Thread(() => RunJob(job)) { IsBackground = true, Name = "cloudrail worker" }.Start();
    }

    /// <summary>
    /// Runs, in order, the actions posted before the drain began; those they post in turn wait
    /// for the next frame. The host calls it at the start of each frame.
    /// </summary>
    public void Drain()
    {
        if (Volatile.Read(ref working) > 0) WaitForWorkers();
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) action();
    }

    private void RunJob(Action job)
    {
        try { job(); }
        catch (Exception e)
        {
            var failure = ExceptionDispatchInfo.Capture(e);
            posted.Enqueue(failure.Throw);
        }
        finally
        {
            lock (gate)
            {
                Interlocked.Decrement(ref working);
                Monitor.PulseAll(gate);
            }
        }
    }

    private void WaitForWorkers()
    {
        long deadline = Environment.TickCount64 + (long)WorkerWait.TotalMilliseconds;
        lock (gate)
        {
            while (Volatile.Read(ref working) > 0)
            {
                long left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(gate, (int)left)) return;
            }
        }
    }
}
