namespace Cloudrail.Engine;

/// <summary>
/// Something that hangs on a scene object. The engine calls <see cref="Awake"/> once when the
/// object is first active, <see cref="OnEnable"/>/<see cref="OnDisable"/> as it turns on and off,
/// and <see cref="OnDestroy"/> when it is removed at the end of a frame.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? gameObject;

    /// <summary>The scene object this component hangs on.</summary>
    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The scene object's transform.</summary>
    public Transform Transform => GameObject.Transform;

    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }

    /// <summary>The scene object's tag.</summary>
    public string Tag => GameObject.Tag;

    internal override GameObject OwnerObject => GameObject;

    internal bool Awoken;
    internal bool Live;
    internal int CreationOrder;
    internal bool AwaitingBatch;

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>True when the component is not destroyed, its own flag is on and its object is active.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && Live;

    internal virtual bool EnabledSelf => true;

    /// <summary>Runs once, when the object is first active in the hierarchy (at creation for a live object).</summary>
    protected virtual void Awake() { }

    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs each time the component stops being active and enabled.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs when the component or its object is removed at the end of a frame.</summary>
    protected virtual void OnDestroy() { }

    internal void InvokeAwake() { Awoken = true; Awake(); }
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeOnDestroy() => OnDestroy();

    /// <summary>The first component of type T on this component's object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Finds a component of type T on this object.</summary>
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    /// <summary>The first component of type T on this object or its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Every component of type T on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>The first component of type T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
}
