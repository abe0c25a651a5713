namespace Cloudrail.Hardening.Fuzz;

/// <summary>Every reader under fuzzing, made fresh (each holds a folder or an engine of its own; dispose them).</summary>
internal static class FuzzTargets
{
    public static readonly IReadOnlyList<string> Names = ["preferences", "settings", "ghost", "input script"];

    public static FuzzTarget Create(string name) => name switch
    {
        "preferences" => new PrefsFileTarget(),
        "settings" => new SettingsFileTarget(),
        "ghost" => new GhostFileTarget(),
        "input script" => new InputScriptTarget(),
        _ => throw new ArgumentException($"No reader \"{name}\"; the readers are {string.Join(", ", Names)}.", nameof(name)),
    };
}
