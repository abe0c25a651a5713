using Cloudrail.Engine;

namespace Cloudrail.Game.Input;

/// <summary>
/// What became of a new binding: taken on, or refused because an action of the map already has that
/// control (<see cref="Holder"/> at <see cref="HolderBinding"/>) or the game keeps it for itself
/// (<see cref="GameUse"/>, such as "Menu").
/// </summary>
public readonly record struct RebindOutcome(bool Bound, InputAction? Holder = null, int HolderBinding = -1, string? GameUse = null)
{
    public static readonly RebindOutcome Done = new(true);
}
