namespace Cloudrail.Engine;

/// <summary>
/// Marks a type or a public field as runtime state: copying a template leaves such fields
/// as the new component's constructor made them (events, caches).
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
