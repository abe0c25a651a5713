using System.Globalization;
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Level;

public sealed partial class LevelGenerator
{
    // The distance the label shows now; the label is written only when it changes.
    private int shownDistance = int.MinValue;

    /// <summary>Every physics step: spawns ahead of the car, counts the distance, ends the run on a fall.</summary>
    protected override void FixedUpdate()
    {
        if (isTrainMode) return;
        var p = FollowedCar().Transform.Position;
        if (p.Z > gameChunks[^1].middle!.Position.Z) SpawnChunks();
        dist = (int)MathF.Round(p.Z) + DistanceOffset;
        ShowDistance(Math.Max(dist, 0));
        if (p.Y < FallHeight) ShowDialog();
    }

    /// <summary>Copies a random template onto the newest chunk's end and drops the oldest once three exist.</summary>
    public void SpawnChunks()
    {
        int r = GameRandom.Range(0, chunks.Length);
        var template = chunks[r];
        var copy = Instantiate(template, gameChunks[^1].end!.Position, template.Transform.Rotation);
        gameChunks.Add(copy);
        spawned.Add(r);
        if (gameChunks.Count < 3) return;
        Destroy(gameChunks[0].GameObject);
        gameChunks.RemoveAt(0);
    }

    /// <summary>Ends the run once: stores the distance and the run task, fills the dialog and shows it.</summary>
    public void ShowDialog()
    {
        if (isDialogOpen) return;
        isDialogOpen = true;
        // A run that ended behind the start line counts as none rather than taking progress away.
        int run = Math.Max(dist, 0);
        GameManager.saveDistance(run);
        TasksManager.UpdateTask(TasksManager.TASKRUN, run);
        if (dialogDistance is not null) dialogDistance.Value = run.ToString(CultureInfo.InvariantCulture);
        if (dialogBestDistance is not null) dialogBestDistance.Value = GameManager.getDistance().ToString(CultureInfo.InvariantCulture);
        if (dialogBox is not null) dialogBox.Transform.LocalPosition = Vector3.Zero;
        RunEndedAction.Raise();
    }

    /// <summary>True once the driven car is past the end of the chunk the run began on (never in the training zone).</summary>
    public bool HasLeftFirstChunk =>
        !isTrainMode && (!firstChunk.Exists() || FollowedCar().Transform.Position.Z > firstChunk.end!.Position.Z);

    /// <summary>Bound to the dialog's restart button: opens the stored level again.</summary>
    public void RestartScene() => LevelManager.LoadLevel();

    private void ShowDistance(int metres)
    {
        if (metres == shownDistance || distance is null) return;
        shownDistance = metres;
        distance.Value = NumberTexts.Of(metres);
    }

    // A reset replaces the driven car by a fresh copy; the run follows the copy.
    private GameObject FollowedCar()
    {
        var car = cars[currentCar];
        if (!car.Exists() && GameController.Instance?.PlayerCar is { } replacement && replacement.Exists())
            cars[currentCar] = car = replacement.GameObject;
        return car;
    }
}
