using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Level;

/// <summary>A hammer on the track: the first bump counts toward the hammer task; the push is the physics'.</summary>
public sealed class Hammer : Behaviour
{
    /// <summary>Times this hammer has counted: 0 or 1.</summary>
    public int count;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (count != 0) return;
        TasksManager.UpdateTask(TasksManager.TASKHAMMER, 1);
        count++;
    }
}
