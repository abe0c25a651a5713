using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// What one binding of an action reads: a control path, or a 1DAxis composite with its negative
/// and positive parts. The bound controls are found again whenever devices or masks change.
/// </summary>
internal sealed class BindingSource(int bindingIndex, bool isAxisComposite, Vector2 scale)
{
    private readonly List<int> negativeParts = [];
    private readonly List<int> positiveParts = [];
    private InputControl[] controls = [];
    private InputControl[] negative = [];
    private InputControl[] positive = [];

    /// <summary>Index of the binding (the composite, for a composite) in its map.</summary>
    public int BindingIndex { get; } = bindingIndex;

    public bool IsAxisComposite { get; } = isAxisComposite;

    public void AddPart(int bindingIndex, bool isPositive) => (isPositive ? positiveParts : negativeParts).Add(bindingIndex);

    /// <summary>Binds the controls of the given bindings' paths on the devices the action may use.</summary>
    public void Resolve(InputActionMap map, InputSystem system, List<InputControl> scratch)
    {
        if (!IsAxisComposite) { controls = map.ResolveBinding(BindingIndex, system, scratch); return; }
        negative = ResolveParts(negativeParts, map, system, scratch);
        positive = ResolveParts(positiveParts, map, system, scratch);
    }

    /// <summary>
    /// This binding's value after its processors, and the control that gives it; the answer is
    /// the value's magnitude. Among several bound controls the one furthest from rest wins.
    /// </summary>
    public float Read(bool vector, out Vector2 value, out InputControl? control)
    {
        if (IsAxisComposite) return ReadAxis(out value, out control);
        float best = 0f;
        value = default;
        control = null;
        foreach (var candidate in controls)
        {
            var v = vector ? candidate.ReadVector() * scale : new Vector2(candidate.ReadFloat() * scale.X, 0f);
            float magnitude = vector ? v.Length() : MathF.Abs(v.X);
            if (magnitude <= best) continue;
            best = magnitude;
            value = v;
            control = candidate;
        }
        return best;
    }

    // Negative alone gives -1, positive alone +1, neither or both 0 (analog parts scale it).
    private float ReadAxis(out Vector2 value, out InputControl? control)
    {
        float down = Strongest(negative, out var negativeControl);
        float up = Strongest(positive, out var positiveControl);
        float axis = down > 0f && up > 0f ? 0f : up > 0f ? up : -down;
        control = axis > 0f ? positiveControl : axis < 0f ? negativeControl : null;
        value = new Vector2(axis * scale.X, 0f);
        return MathF.Abs(value.X);
    }

    private static float Strongest(InputControl[] candidates, out InputControl? control)
    {
        float best = 0f;
        control = null;
        foreach (var candidate in candidates)
        {
            float magnitude = candidate.Magnitude;
            if (magnitude <= best) continue;
            best = magnitude;
            control = candidate;
        }
        return best;
    }

    private static InputControl[] ResolveParts(List<int> parts, InputActionMap map, InputSystem system, List<InputControl> scratch)
    {
        if (parts.Count == 1) return map.ResolveBinding(parts[0], system, scratch);
        var all = new List<InputControl>();
        foreach (int part in parts) all.AddRange(map.ResolveBinding(part, system, scratch));
        return all.ToArray();
    }
}
