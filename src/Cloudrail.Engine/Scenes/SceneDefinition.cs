namespace Cloudrail.Engine;

/// <summary>A scene: its name and the builder that creates its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
