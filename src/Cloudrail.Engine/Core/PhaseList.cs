namespace Cloudrail.Engine;

/// <summary>
/// Behaviours ticked in one phase, in the order they were enabled. Removal leaves a hole that
/// is compacted at the end of the frame, so removing during a tick is safe and allocation-free.
/// </summary>
internal sealed class PhaseList(BehaviourPhase phase)
{
    private readonly List<Behaviour?> items = new(256);
    private int holes;

    public int Count => items.Count;

    public Behaviour? this[int index] => items[index];

    public void Add(Behaviour behaviour)
    {
        behaviour.PhaseSlots[(int)phase] = items.Count;
        items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        int slot = behaviour.PhaseSlots[(int)phase];
        if (slot < 0) return;
        items[slot] = null;
        behaviour.PhaseSlots[(int)phase] = -1;
        holes++;
    }

    public void Compact()
    {
        if (holes == 0) return;
        int write = 0;
        for (int read = 0; read < items.Count; read++)
        {
            var b = items[read];
            if (b is null) continue;
            b.PhaseSlots[(int)phase] = write;
            items[write++] = b;
        }
        items.RemoveRange(write, items.Count - write);
        holes = 0;
    }

    public void Clear()
    {
        foreach (var b in items)
            if (b is not null) b.PhaseSlots[(int)phase] = -1;
        items.Clear();
        holes = 0;
    }
}
