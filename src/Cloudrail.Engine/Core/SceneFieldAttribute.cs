namespace Cloudrail.Engine;

/// <summary>Marks a non-public field as set in the scene, so template copies carry it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneFieldAttribute : Attribute;
