using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Vehicle;

public partial class CarController
{
    private TrailerUnit? connectedTrailer;
    private TrailerUnit? nearestTrailer;

    /// <summary>Raised after a trailer was coupled or uncoupled.</summary>
    public GameEvent OnConnectTrailer = new();

    /// <summary>A trailer's coupling point is within reach.</summary>
    public bool CanConnectTrailer { get; private set; }

    /// <summary>The coupled trailer; null when none or destroyed.</summary>
    public TrailerUnit? ConnectedTrailer => connectedTrailer.Exists() ? connectedTrailer : null;

    /// <summary>The trailer whose coupling point is within reach; null when none or destroyed.</summary>
    public TrailerUnit? NearestTrailer => nearestTrailer.Exists() ? nearestTrailer : null;

    /// <summary>Runs after the physics step in which a coupling point came within reach.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!TrailerConnectorMask.Contains(other.GameObject.Layer) || other.AttachedRigidbody is not { } body) return;
        CanConnectTrailer = true;
        nearestTrailer = body.GameObject.GetComponent<TrailerUnit>();
    }

    /// <summary>Runs after the physics step in which a coupling point left reach; ignored while coupled.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (ConnectedTrailer is not null || !TrailerConnectorMask.Contains(other.GameObject.Layer)) return;
        nearestTrailer = null;
        CanConnectTrailer = false;
    }

    /// <summary>Uncouples the coupled trailer, or couples the nearest one; raises <see cref="OnConnectTrailer"/> when it did either.</summary>
    public void TryConnectDisconnectTrailer()
    {
        var connected = ConnectedTrailer;
        var nearest = NearestTrailer;
        if (connected is null && nearest is null) return;
        if (connected is not null)
        {
            connected.ConnectVehicle(null);
            connectedTrailer = null;
        }
        else
        {
            connectedTrailer = nearest;
            nearest!.ConnectVehicle(this);
        }
        OnConnectTrailer.Raise();
    }

    /// <summary>The base reset (at rest where it is put: upright and 2 m up for the player's reset), then engine at idle and gearbox in neutral.</summary>
    public override void ResetVehicleAt(Vector3 position, Quaternion rotation)
    {
        base.ResetVehicleAt(position, rotation);
        EngineRPM = Engine.MinRPM;
        CurrentGear = 0;
    }
}
