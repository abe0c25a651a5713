using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Control;

public sealed partial class GameController
{
    /// <summary>How far above the old car a reset puts the fresh one, in metres.</summary>
    public const float ResetLift = 2f;

    /// <summary>Makes the next car of <see cref="AllCars"/> the player's car, wrapping around.</summary>
    public void SetNextCar()
    {
        if (PlayerCar.Exists() && PlayerCar.GetComponent<AudioListener>() is { } listener) listener.Enabled = false;
        int count = AllCars.Count;
        int next = PlayerCar.Exists() ? AllCars.IndexOf(PlayerCar) + 1 : 1;
        while (next < 0) next += count;
        while (next > count - 1) next -= count;
        PlayerCar = AllCars[next];
        UpdateSelectedCar();
    }

    /// <summary>Replaces the player's car by a fresh copy of its template, 2 m above the old one and turned the same way.</summary>
    public void TryResetCar()
    {
        var (position, rotation) = PlayerCar.Exists() ? (PlayerCar.Transform.Position, PlayerCar.Transform.Rotation) : StartPose();
        var placed = position + new Vector3(0, ResetLift, 0);
        if (PlayerCar.Exists()) ReplacePlayerCar(placed, rotation);
        else SpawnFirstTemplateCar(placed, rotation);
        UpdateSelectedCar();
    }

    private void ReplacePlayerCar(Vector3 position, Quaternion rotation)
    {
        var old = PlayerCar!;
        int vehicleIndex = AllVehicles.IndexOf(old);
        var fresh = (CarController)Instantiate(VehicleTemplates[vehicleIndex], position, rotation);
        AllVehicles[vehicleIndex] = fresh;
        int carIndex = AllCars.IndexOf(old);
        if (carIndex >= 0) AllCars[carIndex] = fresh;
        PlayerCar = fresh;
        Destroy(old.GameObject);
    }

    private void SpawnFirstTemplateCar(Vector3 position, Quaternion rotation)
    {
        var template = FirstCarTemplate(VehicleTemplates)
            ?? throw new InvalidOperationException("No car template to re-create the player's car from.");
        PlayerCar = Instantiate(template, position, rotation);
    }

    /// <summary>Binds a player object to <see cref="PlayerCar"/> and lets the car hear the world.</summary>
    public void UpdateSelectedCar()
    {
        var settings = KitSettings.Current;
        var template = (IsMobilePlatform() ? settings.PlayerTemplateForMobile : settings.PlayerTemplate)
            ?? throw new InvalidOperationException("The kit settings have no player template for this platform.");
        if (Player.Exists() && Player.Car != PlayerCar)
        {
            Destroy(Player.GameObject);
            Player = Instantiate(template);
        }
        if (!Player.Exists()) Player = Instantiate(template);
        if (Player.Initialize(PlayerCar))
        {
            string vehicleName = Player.Vehicle!.Name;
            Player.GameObject.Name = $"PlayerController_{vehicleName}";
            Log.Info($"Player for {vehicleName} is initialized");
        }
        EnableListener(PlayerCar!);
    }

    private static void EnableListener(CarController car)
    {
        var listener = car.GetComponent<AudioListener>() ?? car.GameObject.AddComponent<AudioListener>();
        listener.Enabled = true;
    }
}
