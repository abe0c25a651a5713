using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

/// <summary>Which turn-signal lamps blink.</summary>
public enum TurnsStates
{
    Off = 0,
    Left = 1,
    Right = 2,
    Alarm = 3,
}
