namespace Cloudrail.Engine;

/// <summary>Named resources of the running game (settings objects, templates, assets).</summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, object> byName = new(StringComparer.Ordinal);

    /// <summary>Adds or replaces a resource under a name.</summary>
    public void Add(string name, object resource) => byName[name] = resource;

    /// <summary>The resource with this name when it has type T; null otherwise.</summary>
    public T? Load<T>(string name) where T : class => byName.TryGetValue(name, out var r) ? r as T : null;
}
