namespace Cloudrail.Engine;

public sealed partial class InputSystem
{
    private readonly Dictionary<string, VirtualDevice> virtualDevices = new(4);

    /// <summary>The virtual device of a kind that on-screen controls share; made when the first one needs it.</summary>
    internal InputDevice AcquireVirtualDevice(string layout)
    {
        if (!virtualDevices.TryGetValue(layout, out var entry))
        {
            var device = InputControlPath.CreateDevice(layout, "On-screen " + layout);
            device.IsVirtual = true;
            device.Present = true;
            entry = new VirtualDevice(Attach(device));
            virtualDevices.Add(layout, entry);
        }
        entry.Users++;
        return entry.Device;
    }

    /// <summary>One on-screen control lets go of its device; the last one removes it.</summary>
    internal void ReleaseVirtualDevice(InputDevice device)
    {
        if (!virtualDevices.TryGetValue(device.Layout, out var entry) || entry.Device != device) return;
        if (--entry.Users > 0) return;
        virtualDevices.Remove(device.Layout);
        Detach(device);
    }

    private sealed class VirtualDevice(InputDevice device)
    {
        public InputDevice Device { get; } = device;
        public int Users { get; set; }
    }
}
