namespace Cloudrail.Engine;

/// <summary>
/// The build list and scene changes. A load asked for during a frame happens at the start of
/// the next one: every object not marked to survive is removed, then the builder runs.
/// </summary>
public sealed class SceneDirector
{
    private readonly List<SceneDefinition> buildList = [];
    private readonly ObjectRegistry objects;
    private readonly GameLog log;
    private int pending = -1;

    internal SceneDirector(ObjectRegistry objects, GameLog log)
    {
        this.objects = objects;
        this.log = log;
    }

    /// <summary>Scenes in build order.</summary>
    public IReadOnlyList<SceneDefinition> BuildList => buildList;

    /// <summary>The scene loaded last.</summary>
    public Scene Active { get; private set; }

    /// <summary>Raised after a scene was built.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Adds a scene to the end of the build list.</summary>
    public void Add(SceneDefinition scene)
    {
        if (IndexOf(scene.Name) >= 0) throw new ArgumentException($"The scene \"{scene.Name}\" is in the build list twice.");
        buildList.Add(scene);
    }

    /// <summary>The build index of a scene name, or -1.</summary>
    public int IndexOf(string name) => buildList.FindIndex(s => s.Name == name);

    /// <summary>The scene names, quoted and comma-separated, for messages.</summary>
    public string NameList => string.Join(", ", buildList.Select(s => $"\"{s.Name}\""));

    /// <summary>Asks for a scene by name; an unknown name is logged with the known names and ignored.</summary>
    public bool RequestLoad(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            log.Error($"Unknown scene \"{name}\". Scenes: {NameList}.");
            return false;
        }
        pending = index;
        return true;
    }

    /// <summary>Asks for a scene by build index; an index outside the list is logged and ignored.</summary>
    public bool RequestLoad(int index)
    {
        if (index < 0 || index >= buildList.Count)
        {
            log.Error($"No scene has build index {index}; the build list holds {buildList.Count}.");
            return false;
        }
        pending = index;
        return true;
    }

    /// <summary>Carries out a requested load; the host calls it at the start of a frame.</summary>
    internal void ApplyPending()
    {
        if (pending < 0) return;
        int index = pending;
        pending = -1;
        Load(index);
    }

    private void Load(int index)
    {
        objects.RemoveAllExceptSurvivors();
        var scene = buildList[index];
        Active = new Scene(scene.Name, index);
        objects.BeginBatch();
        try { scene.Build(); }
        finally { objects.EndBatch(); }
        Loaded?.Invoke(Active);
    }
}
