namespace Cloudrail.Engine;

/// <summary>A row: children from left to right (see <see cref="StackLayoutGroup"/>).</summary>
public sealed class HorizontalLayoutGroup : StackLayoutGroup
{
    protected override bool Vertical => false;
}
