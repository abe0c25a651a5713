namespace Cloudrail.Engine;

/// <summary>A column: children from the top down (see <see cref="StackLayoutGroup"/>).</summary>
public sealed class VerticalLayoutGroup : StackLayoutGroup
{
    protected override bool Vertical => true;
}
