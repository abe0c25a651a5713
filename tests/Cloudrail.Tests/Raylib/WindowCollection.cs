namespace Cloudrail.Tests.Raylib;

/// <summary>
/// Tests that open a real window on a virtual X server run one at a time: two "xvfb-run -a"
/// started together can pick the same display number and one of them fails.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
