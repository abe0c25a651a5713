using System.Numerics;
using Cloudrail.Content.Managers;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Progress;

/// <summary>Headless scenes for the store managers: the game's managers object, and labels found by name.</summary>
internal static class StoreScene
{
    /// <summary>An engine whose scene holds the managers object and what <paramref name="more"/> adds, built and started.</summary>
    public static TestEngine WithManagers(Action? more = null, IPrefsStorage? prefs = null)
    {
        var engine = new TestEngine(() =>
        {
            ManagersTemplate.Place();
            more?.Invoke();
        }, prefs: prefs);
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

    /// <summary>A level's task notice at a place, with its title and reward labels.</summary>
    public static GameObject TaskNotice(Vector3 at)
    {
        var notice = new GameObject(TasksManager.NoticeName);
        notice.Transform.LocalPosition = at;
        new GameObject(TasksManager.NoticeTitleName, notice.Transform).AddComponent<Text>();
        new GameObject(TasksManager.NoticeRewardName, notice.Transform).AddComponent<Text>();
        return notice;
    }

    /// <summary>The text a label named so shows.</summary>
    public static string LabelText(string name) => GameObject.Find(name)!.GetComponent<Text>()!.Value;

    /// <summary>What the storage holds under the key as of its last save; null when absent.</summary>
    public static PrefValue? Saved(this MemoryPrefsStorage storage, string key)
    {
        foreach (var (k, v) in storage.Saved)
            if (k == key) return v;
        return null;
    }
}
