namespace Cloudrail.Engine;

/// <summary>
/// One binding record of an action map: a control path (empty binds nothing), the binding groups
/// it belongs to (scheme names separated by ';'), its processors, the action it drives, and the
/// composite flags (a composite's path names its kind, its parts follow it). A player's override
/// path replaces the map's path on real devices while the map text stays as it is. As a binding
/// mask, an empty field matches anything.
/// </summary>
public readonly record struct InputBinding
{
    public InputBinding() { }

    public string Name { get; init; } = "";
    public Guid Id { get; init; }
    public string Path { get; init; } = "";
    public string Interactions { get; init; } = "";
    public string Processors { get; init; } = "";
    public string Groups { get; init; } = "";
    public string Action { get; init; } = "";
    public bool IsComposite { get; init; }
    public bool IsPartOfComposite { get; init; }

    /// <summary>The path a player chose in place of <see cref="Path"/>, or null for none; empty binds nothing.</summary>
    public string? OverridePath { get; init; }

    /// <summary>The path real devices are bound by: the override when there is one, else the map's.</summary>
    public string EffectivePath => OverridePath ?? Path;

    /// <summary>A mask that lets through the bindings of one group, such as "Gamepad".</summary>
    public static InputBinding MaskByGroup(string group) => new() { Groups = group };

    /// <summary>
    /// Used as a mask: true when every non-empty field of this mask fits the binding (a group in
    /// common, the same path).
    /// </summary>
    public bool Matches(in InputBinding binding)
    {
        if (Path.Length > 0 && !string.Equals(Path, binding.Path, StringComparison.OrdinalIgnoreCase)) return false;
        return Groups.Length == 0 || ShareGroup(Groups, binding.Groups);
    }

    private static bool ShareGroup(string mine, string theirs)
    {
        foreach (var group in mine.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            foreach (var other in theirs.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                if (string.Equals(group, other, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
