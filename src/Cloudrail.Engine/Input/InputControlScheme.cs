namespace Cloudrail.Engine;

/// <summary>A control scheme: its name, the binding group it selects and the devices it needs.</summary>
public sealed record InputControlScheme(string Name, string BindingGroup, IReadOnlyList<InputDeviceRequirement> DeviceRequirements);
