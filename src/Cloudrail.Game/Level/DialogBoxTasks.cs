using System.Collections;
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Level;

/// <summary>
/// The task-complete notice. The task store shows it by moving it to height 460 in its parent;
/// this component takes it back out of view two seconds of game time after it appeared.
/// </summary>
public sealed class DialogBoxTasks : Behaviour
{
    /// <summary>Local height of the notice while it is shown.</summary>
    public static readonly float ShownHeight = TasksManager.NoticeShownPosition.Y;

    /// <summary>Where the notice goes when it hides.</summary>
    public static readonly Vector3 HiddenPosition = new(0, 660, 0);

    /// <summary>Seconds of game time the notice stays.</summary>
    public const float ShowSeconds = 2f;

    private Coroutine? pendingHide;

    /// <summary>Starts the wait once per showing.</summary>
    protected override void Update()
    {
        if (Transform.LocalPosition.Y != ShownHeight || pendingHide is { IsDone: false }) return;
        pendingHide = StartCoroutine(Co_WaitForSeconds(ShowSeconds));
    }

    /// <summary>Waits the given seconds of game time, then hides the notice.</summary>
    public IEnumerator Co_WaitForSeconds(float value)
    {
        yield return new WaitForSeconds(value);
        Transform.LocalPosition = HiddenPosition;
    }
}
