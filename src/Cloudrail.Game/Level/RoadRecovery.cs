using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Level;

/// <summary>
/// Gets a wedged car going again. While the run gains ground it remembers the road's middle where
/// the car last drove safely on it; when the car has gained nothing for <see cref="StuckSeconds"/>
/// it offers "back on the road" (a HUD button, A on the gamepad, Enter), which stands the car there
/// at rest, facing along the track. R keeps its own reset, where the car is.
/// </summary>
public sealed class RoadRecovery : Behaviour
{
    /// <summary>Seconds of game time without progress before the offer shows.</summary>
    public const float StuckSeconds = 3f;

    /// <summary>Metres the run must gain to count as progress.</summary>
    public const float ProgressMetres = 1.5f;

    /// <summary>Metres back in one physics step that no car rolls: the car was put back (a restart on the start line).</summary>
    private const float PutBackMetres = 5f;

    /// <summary>Metres above the road the car is put, so its wheels settle onto it.</summary>
    public const float DropHeight = 0.6f;

    /// <summary>The level's run: its chunks and whether it has ended.</summary>
    public LevelGenerator? generator;

    /// <summary>The HUD's offer, shown while the car is stuck.</summary>
    public GameObject? offer;

    /// <summary>The layers the road is on.</summary>
    public int roadMask = 1;

    /// <summary>A car standing at the start has not got stuck: the offer waits until the run has gained this much.</summary>
    public const float FirstMetres = 5f;

    private Vector3 safePoint, safeForward = Vector3.UnitZ;
    private bool hasSafePoint, started;
    // The z the car has to get past to make progress, and how far the run has come so far.
    private float mark, gained, stillSeconds, lastZ;
    private bool menuHadKeys;

    /// <summary>True while the offer shows.</summary>
    public bool Offered { get; private set; }

    /// <summary>Every physics step: follows the run's progress and the last safe place on the road.</summary>
    protected override void FixedUpdate()
    {
        if (!generator.Exists() || generator.isTrainMode || generator.isDialogOpen || DrivenCar() is not { } car)
        {
            SetOffered(false);
            return;
        }
        float z = car.Transform.Position.Z;
        // Put back on the start line: the run starts over, and so does what it gained and where it was safe.
        if (!started || z < lastZ - PutBackMetres) (mark, gained, stillSeconds, hasSafePoint, started) = (z, 0f, 0f, false, true);
        lastZ = z;
        if (z > mark + ProgressMetres)
        {
            gained += z - mark;
            mark = z;
            stillSeconds = 0f;
            RememberSafePlace(car);
        }
        else stillSeconds += Time.FixedDeltaTime;
        SetOffered(hasSafePoint && gained >= FirstMetres && stillSeconds >= StuckSeconds);
    }

    /// <summary>Every frame: the gamepad's A or Enter takes the offer, unless a menu had those keys as the frame began.</summary>
    protected override void Update()
    {
        if (!Offered || menuHadKeys) return;
        if (Gamepad.Current?.ButtonSouth.WasPressedThisFrame == true || Keyboard.Current?.WasPressedThisFrame(Key.Enter) == true) Recover();
    }

    /// <summary>Bound to the offer's button: the car stands on the road's middle at the last safe place, facing along the track.</summary>
    public void Recover()
    {
        if (!hasSafePoint || DrivenCar() is not { } car) return;
        car.ResetVehicleAt(safePoint + new Vector3(0, DropHeight, 0), Rotations.LookRotation(safeForward));
        stillSeconds = 0f;
        mark = lastZ = safePoint.Z;
        SetOffered(false);
    }

    // Read at the end of each frame: a menu that closes on this frame's Enter must not also pass it on to the car.
    protected override void LateUpdate() => menuHadKeys = Time.Paused || EventSystem.Current.Focused is not null;

    private static CarController? DrivenCar() =>
        GameController.Instance?.PlayerCar is { } car && car.Exists() ? car : null;

    // Only a car on its wheels, upright, over a stretch of road with a middle to stand on.
    private void RememberSafePlace(CarController car)
    {
        if (!car.VehicleIsGrounded || Vector3.Dot(car.Transform.Up, Vector3.UnitY) < 0.8f) return;
        if (RoadAt(car.Transform.Position.Z) is not var (middle, forward)) return;
        if (!Physics.Raycast(middle + new Vector3(0, 2, 0), -Vector3.UnitY, 4f, out _, roadMask)) return;
        (safePoint, safeForward, hasSafePoint) = (middle, forward, true);
    }

    /// <summary>The road's middle and its direction at a world z, from the chunk that holds it.</summary>
    private (Vector3 Middle, Vector3 Forward)? RoadAt(float z)
    {
        foreach (var chunk in generator!.gameChunks)
        {
            if (!chunk.Exists() || chunk.centre.Length < 2) continue;
            var root = chunk.Transform;
            float local = root.InverseTransformPoint(new Vector3(root.Position.X, root.Position.Y, z)).Z;
            int i = (int)MathF.Round(local / Chunk.CentreStep);
            if (i < 0 || i >= chunk.centre.Length) continue;
            int from = Math.Max(i - 1, 0), to = Math.Min(i + 1, chunk.centre.Length - 1);
            var forward = root.TransformDirection(chunk.centre[to] - chunk.centre[from]);
            return (root.TransformPoint(chunk.centre[i]), Vector3.Normalize(forward));
        }
        return null;
    }

    private void SetOffered(bool shown)
    {
        Offered = shown;
        if (offer.Exists() && offer.ActiveSelf != shown) offer.SetActive(shown);
    }
}
