namespace Cloudrail.Engine;

/// <summary>Finds the running game's resources by name.</summary>
public static class Resources
{
    /// <summary>The resource with this name when it has type T; null when absent.</summary>
    public static T? Load<T>(string name) where T : class => EngineContext.Current.Resources.Load<T>(name);
}
