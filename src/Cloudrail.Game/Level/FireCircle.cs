using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Level;

/// <summary>A ring of fire: the first car through it counts toward the ring task; the ring stays.</summary>
public sealed class FireCircle : Behaviour
{
    /// <summary>1 once this ring has counted.</summary>
    public int count;

    /// <summary>Raised when a ring counts, for the effects that mark it.</summary>
    public static event Action? Passed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (count != 0) return;
        count = 1;
        TasksManager.UpdateTask(TasksManager.TASKCIRCLE, 1);
        Passed?.Invoke();
    }
}
