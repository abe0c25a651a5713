namespace Cloudrail.Engine;

/// <summary>A set of the 32 physics layers, one bit per layer; ints convert to it and back.</summary>
public readonly struct LayerMask(int value)
{
    /// <summary>Bit n set means layer n is in the set.</summary>
    public int Value { get; } = value;

    /// <summary>All 32 layers.</summary>
    public static LayerMask Everything => new(~0);

    /// <summary>No layer.</summary>
    public static LayerMask Nothing => new(0);

    /// <summary>True when the layer (0..31) is in the set.</summary>
    public bool Contains(int layer) => (uint)layer < 32 && (Value & (1 << layer)) != 0;

    /// <summary>The set holding just these layers.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            if ((uint)layer >= 32) throw new ArgumentOutOfRangeException(nameof(layers), layer, "A layer is 0 to 31.");
            bits |= 1 << layer;
        }
        return new LayerMask(bits);
    }

    public static implicit operator LayerMask(int value) => new(value);

    public static implicit operator int(LayerMask mask) => mask.Value;

    public override string ToString() => $"LayerMask(0x{Value:X8})";
}
