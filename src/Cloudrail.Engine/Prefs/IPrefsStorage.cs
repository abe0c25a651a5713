namespace Cloudrail.Engine;

/// <summary>Where the preferences live between runs.</summary>
public interface IPrefsStorage
{
    /// <summary>Names the storage in log lines (a file path, or "memory").</summary>
    string Location { get; }

    /// <summary>True when saves are off: another game holds the store.</summary>
    bool ReadOnly { get; }

    /// <summary>
    /// Reads the stored values in stored order, once, when the preferences are first used.
    /// Damage is reported to the log and never thrown: what cannot be read starts empty.
    /// </summary>
    IReadOnlyList<KeyValuePair<string, PrefValue>> Load(GameLog log);

    /// <summary>True after a load that read the stored values whole (no damage, no backup): a save of the same values would change nothing.</summary>
    bool LoadedWhole => false;

    /// <summary>Replaces everything stored with these values; a lesser trouble (no backup kept) goes to the log.</summary>
    /// <exception cref="IOException">The values could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The storage may not be written.</exception>
    void Save(IReadOnlyList<KeyValuePair<string, PrefValue>> values, GameLog log);
}
