/*
 * Checks coroutines started by a Behaviour. A routine runs up to its first yield inside
 * StartCoroutine and goes on with later frames, where WaitForSeconds counts scaled time. Stopping
 * it or deactivating its object ends it for good.
 */
using System.Collections;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class CoroutineTests
{
    private sealed class Waiter : Behaviour
    {
        /// <summary>
        /// Minus one means not resumed yet, as 0 is a real frame number.
        /// </summary>
        public int ResumedAtFrame = -1;
        public int Steps;
        public Coroutine? Handle;

        public void Wait(float seconds) => Handle = StartCoroutine(WaitSeconds(seconds));

        public void Count() => Handle = StartCoroutine(CountFrames());

        private IEnumerator WaitSeconds(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            ResumedAtFrame = Time.FrameCount;
        }

        private IEnumerator CountFrames()
        {
            while (true)
            {
                Steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void WaitingTwoSecondsAtHalfSpeedTakesFourSecondsOfFrames()
    {
        Waiter? waiter = null;
        using var engine = new TestEngine(() => waiter = new GameObject("W").AddComponent<Waiter>(), frameTime: 0.1f);
        engine.Frames(1);
        // Each 0.1 s frame now advances game time by 0.05 s, so two seconds take 2 / 0.05 = 40
        // frames: still waiting after 39, resumed in frame 40.
        engine.Context.Clock.TimeScale = 0.5f;
        waiter!.Wait(2f);
        engine.Frames(39);
        Assert.Equal(-1, waiter.ResumedAtFrame);
        engine.Frames(1);
        Assert.Equal(40, waiter.ResumedAtFrame);
    }

    [Fact]
    public void StoppedOrOrphanedRoutinesNoLongerRun()
    {
        Waiter? waiter = null;
        using var engine = new TestEngine(() => waiter = new GameObject("W").AddComponent<Waiter>());
        engine.Frames(1);
        waiter!.Count();
        engine.Frames(3);
        // One step came from StartCoroutine itself and three from the frames.
        Assert.Equal(4, waiter.Steps);
        waiter.StopCoroutine(waiter.Handle);
        engine.Frames(2);
        Assert.Equal(4, waiter.Steps);
        waiter.Count();
        // The new routine has taken its first step, the fifth in all; deactivating the object must
        // end it, not merely pause it, so its handle reads as done.
        waiter.GameObject.SetActive(false);
        engine.Frames(2);
        Assert.Equal(5, waiter.Steps);
        Assert.True(waiter.Handle!.IsDone);
    }
}
