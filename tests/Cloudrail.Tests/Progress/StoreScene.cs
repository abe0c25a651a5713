using Cloudrail.Content.Managers;
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Progress;

/// <summary>Headless scenes for the store managers: the game's managers object, and labels found by name.</summary>
internal static class StoreScene
{
    /// <summary>An engine whose scene holds the managers object and what <paramref name="more"/> adds, built and started.</summary>
    public static TestEngine WithManagers(Action? more = null)
    {
        var engine = new TestEngine(() =>
        {
            ManagersTemplate.Place();
            more?.Invoke();
        });
        engine.Frames(1);
        return engine;
    }

    /// <summary>A label the managers find by its name.</summary>
    public static Text Label(string name, string text = "")
    {
        var label = new GameObject(name).AddComponent<Text>();
        label.Value = text;
        return label;
    }
}
