namespace Cloudrail.Engine;

/// <summary>A loaded scene: its name and its index in the build list.</summary>
public readonly record struct Scene(string Name, int BuildIndex)
{
    /// <summary>False for the empty value before any scene was loaded.</summary>
    public bool IsValid => Name is not null;
}
