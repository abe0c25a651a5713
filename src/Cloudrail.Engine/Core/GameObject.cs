namespace Cloudrail.Engine;

/// <summary>
/// A scene object: name, tag, physics layer, active flag, a transform and components.
/// A live object belongs to the running engine; a template belongs to none and is only copied.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new(4);
    private string name;
    private int layer;
    private bool activeSelf = true;

    /// <summary>Creates a live object at the root of the active scene.</summary>
    public GameObject(string name = "GameObject") : this(name, EngineContext.Current.Objects) { }

    /// <summary>Creates an object under a parent; it is a template when the parent is one.</summary>
    public GameObject(string name, Transform parent) : this(name, parent.GameObject.Registry)
    {
        Transform.SetParent(parent, false);
    }

    private GameObject(string name, ObjectRegistry? registry, bool register = true)
    {
        this.name = name;
        Transform = new Transform();
        AttachComponent(Transform);
        Registry = registry;
        if (register) registry?.Register(this);
    }

    /// <summary>An object that belongs to a registry but is registered later (template copies).</summary>
    internal static GameObject CreateDetached(string name, ObjectRegistry? registry) => new(name, registry, register: false);

    /// <summary>Creates a template root: kept out of every scene, copied with <see cref="EngineObject.Instantiate{T}(T)"/>.</summary>
    public static GameObject CreateTemplate(string name) => new(name, (ObjectRegistry?)null);

    public override string Name { get => name; set => name = value ?? ""; }

    /// <summary>Free text used to find objects ("Untagged" by default).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is 0 to 31.");
    }

    /// <summary>The transform; replaced by a rect transform when one is added.</summary>
    public Transform Transform { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => activeSelf && (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);

    /// <summary>True for template trees, which live in no scene.</summary>
    public bool IsTemplate => Registry is null;

    /// <summary>Marked to survive scene loads (applies to the root of its tree).</summary>
    public bool SurvivesLoads { get; private set; }

    internal ObjectRegistry? Registry { get; }
    internal int CreationOrder;
    internal int Slot = -1;

    internal override GameObject OwnerObject => this;

    internal IReadOnlyList<Component> Components => components;

    /// <summary>Turns the object on or off; children follow through <see cref="ActiveInHierarchy"/>.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        if (Registry is not null && wasActive != ActiveInHierarchy) Registry.RefreshSubtree(this);
    }

    internal void MarkSurvivesLoads()
    {
        var root = Transform.Root.GameObject;
        if (root.Transform.Parent is null) root.SurvivesLoads = true;
    }

    /// <summary>
    /// Adds a new component of type T. On an active live object its Awake and OnEnable run at once,
    /// or when the scene builder or copy that is running is done.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        if (component is Transform replacement) ReplaceTransform(replacement);
        else AttachComponent(component);
        Registry?.OnComponentAdded(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        component.Attach(this);
        components.Add(component);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void SetActiveSelfRaw(bool value) => activeSelf = value;

    internal void SwapTransform(Transform replacement) => ReplaceTransform(replacement);

    private void ReplaceTransform(Transform replacement)
    {
        var old = Transform;
        replacement.Attach(this);
        replacement.TakeOver(old);
        components[components.IndexOf(old)] = replacement;
        Transform = replacement;
    }

    /// <summary>The first component of type T on this object.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>Finds a component of type T on this object.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every component of type T on this object, in the order they were added.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>The first component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Every component of type T on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first component of type T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>The first active object with this name, in creation order.</summary>
    public static GameObject? Find(string name) => EngineContext.Current.Objects.FindByName(name);

    /// <summary>The first active object with this tag, in creation order.</summary>
    public static GameObject? FindWithTag(string tag) => EngineContext.Current.Objects.FindByTag(tag);

    /// <summary>Every active object with this tag, in creation order.</summary>
    public static List<GameObject> FindGameObjectsWithTag(string tag) => EngineContext.Current.Objects.FindAllByTag(tag);
}
