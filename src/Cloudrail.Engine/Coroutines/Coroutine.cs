using System.Collections;

namespace Cloudrail.Engine;

/// <summary>A running routine; keep the handle to stop it.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Behaviour Owner { get; }
    internal IEnumerator Routine { get; }
    internal WaitKind Wait;
    internal double ResumeAt;
    internal int WaitFrame;
    internal Coroutine? AwaitedRoutine;

    /// <summary>True once the routine ended or was stopped.</summary>
    public bool IsDone { get; internal set; }
}

/// <summary>What a routine waits for before it resumes.</summary>
internal enum WaitKind
{
    NextFrame,
    Seconds,
    EndOfFrame,
    Routine,
}
