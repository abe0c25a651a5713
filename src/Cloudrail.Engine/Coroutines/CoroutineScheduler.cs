using System.Collections;

namespace Cloudrail.Engine;

/// <summary>
/// Resumes routines between frames: those waiting a frame or seconds after Update, those
/// waiting for the end of the frame after drawing. Yield null for one frame, a
/// <see cref="WaitForSeconds"/>, <see cref="WaitForEndOfFrame"/>, or another <see cref="Coroutine"/>.
/// A routine stops with its behaviour's object (destroyed or deactivated).
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly List<Coroutine> running = new(64);
    private readonly GameClock clock;

    internal CoroutineScheduler(GameClock clock) => this.clock = clock;

    /// <summary>Routines not yet done.</summary>
    public int Count => running.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
            throw new InvalidOperationException($"'{owner.Name}' is inactive and cannot start a routine.");
        var co = new Coroutine(owner, routine);
        running.Add(co);
        Advance(co);
        return co;
    }

    internal void Stop(Coroutine? co)
    {
        if (co is not null) co.IsDone = true;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var co in running)
            if (co.Owner == owner) co.IsDone = true;
    }

    /// <summary>Resumes routines waiting a frame, a routine or seconds of game time.</summary>
    internal void ResumeFrame() => Resume(endOfFrame: false);

    /// <summary>Resumes routines waiting for the end of the frame.</summary>
    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var co = running[i];
            if (co.IsDone || !OwnerAlive(co)) { co.IsDone = true; continue; }
            if (endOfFrame != (co.Wait == WaitKind.EndOfFrame)) continue;
            if (!endOfFrame && co.WaitFrame == clock.FrameCount) continue;
            if (co.Wait == WaitKind.Seconds && clock.GameTime < co.ResumeAt - 1e-9) continue;
            if (co.Wait == WaitKind.Routine && co.AwaitedRoutine is { IsDone: false }) continue;
            Advance(co);
        }
        running.RemoveAll(static co => co.IsDone);
    }

    private static bool OwnerAlive(Coroutine co) =>
        !co.Owner.IsDestroyed && !co.Owner.IsDestroyPending && co.Owner.GameObject.ActiveInHierarchy;

    private void Advance(Coroutine co)
    {
        if (co.IsDone) return;
        if (!co.Routine.MoveNext()) { co.IsDone = true; return; }
        co.WaitFrame = clock.FrameCount;
        switch (co.Routine.Current)
        {
            case null: co.Wait = WaitKind.NextFrame; break;
            case WaitForSeconds w: co.Wait = WaitKind.Seconds; co.ResumeAt = clock.GameTime + w.Seconds; break;
            case WaitForEndOfFrame: co.Wait = WaitKind.EndOfFrame; break;
            case Coroutine other: co.Wait = WaitKind.Routine; co.AwaitedRoutine = other; break;
            case IEnumerator nested: co.Wait = WaitKind.Routine; co.AwaitedRoutine = co.Owner.StartCoroutine(nested); break;
            default: co.Wait = WaitKind.NextFrame; break;
        }
    }

    internal void Clear() => running.Clear();
}
