using System.Runtime.InteropServices;

namespace Cloudrail.Engine;

/// <summary>
/// The pointers the host hands to the UI every frame. Whoever owns the devices keeps it current:
/// <see cref="Set"/> a pointer while it exists (the mouse always, a finger while it touches) and
/// <see cref="Remove"/> it when it goes away; a pointer that goes away while pressed is released
/// where it was last seen.
/// </summary>
public sealed class PointerFeed
{
    private readonly List<PointerSample> samples = new(11);

    /// <summary>The current pointers, in the order they were first set.</summary>
    public ReadOnlySpan<PointerSample> Samples => CollectionsMarshal.AsSpan(samples);

    /// <summary>Adds a pointer or replaces the one with the same id.</summary>
    public void Set(PointerSample sample)
    {
        int index = IndexOf(sample.Id);
        if (index >= 0) samples[index] = sample;
        else samples.Add(sample);
    }

    /// <summary>Takes a pointer away; false when no pointer has this id.</summary>
    public bool Remove(int id)
    {
        int index = IndexOf(id);
        if (index < 0) return false;
        samples.RemoveAt(index);
        return true;
    }

    /// <summary>Takes every pointer away.</summary>
    public void Clear() => samples.Clear();

    private int IndexOf(int id)
    {
        for (int i = 0; i < samples.Count; i++)
            if (samples[i].Id == id) return i;
        return -1;
    }
}
