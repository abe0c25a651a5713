namespace Cloudrail.Engine;

/// <summary>Preferences kept in memory only; a new <see cref="Preferences"/> over the same instance sees what was saved.</summary>
internal sealed class MemoryPrefsStorage : IPrefsStorage
{
    private KeyValuePair<string, PrefValue>[] saved;

    /// <summary>Storage that starts with these values saved.</summary>
    public MemoryPrefsStorage(params ReadOnlySpan<KeyValuePair<string, PrefValue>> values) => saved = values.ToArray();

    public string Location => "memory";

    public bool ReadOnly => false;

    /// <summary>The values as of the last save.</summary>
    public IReadOnlyList<KeyValuePair<string, PrefValue>> Saved => saved;

    public IReadOnlyList<KeyValuePair<string, PrefValue>> Load(GameLog log) => saved;

    public void Save(IReadOnlyList<KeyValuePair<string, PrefValue>> values, GameLog log) => saved = [.. values];
}
