using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Level;

/// <summary>A coin on the track: pays one coin (two when doubling) and counts toward the coin task, once.</summary>
public sealed class Coin : Behaviour
{
    /// <summary>Times this coin has paid: 0 or 1.</summary>
    public int count;

    /// <summary>Pays on the first entry; every entry removes the coin, which happens at the end of the frame.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (count == 0)
        {
            CoinsManager.AddCoins(1);
            TasksManager.UpdateTask(TasksManager.TASKCOLLECTCOINS, 1);
            RunCoins.Current.Taken++;
            count++;
        }
        Destroy(GameObject);
    }
}
