using Cloudrail.Engine;

namespace Cloudrail.Hardening.Crash;

/// <summary>A storage that passes every save on and remembers what the last one held, to compare with the store in memory.</summary>
internal sealed class RememberingStorage(IPrefsStorage inner) : IPrefsStorage
{
    private readonly Dictionary<string, PrefValue> saved = new(StringComparer.Ordinal);

    /// <summary>The values of the last save (or of the load, before any save).</summary>
    public IReadOnlyDictionary<string, PrefValue> Saved => saved;

    public string Location => inner.Location;

    public bool ReadOnly => inner.ReadOnly;

    public IReadOnlyList<KeyValuePair<string, PrefValue>> Load(GameLog log)
    {
        var values = inner.Load(log);
        Remember(values);
        return values;
    }

    public void Save(IReadOnlyList<KeyValuePair<string, PrefValue>> values, GameLog log)
    {
        inner.Save(values, log);
        Remember(values);
    }

    private void Remember(IReadOnlyList<KeyValuePair<string, PrefValue>> values)
    {
        saved.Clear();
        foreach (var (key, value) in values) saved[key] = value;
    }
}
