namespace Cloudrail.Engine;

/// <summary>
/// Something that hangs on a scene object. The engine calls it in this order:
/// <list type="number">
/// <item><see cref="Awake"/>, once, when its object is first active in the hierarchy: at once for a
/// component added to a live object or a copy made at run time, when the builder is done for a
/// scene's objects (so the builder's field values are in place), never while the object stays inactive.</item>
/// <item><see cref="OnEnable"/>, right after <see cref="Awake"/> when enabled, and whenever it becomes active and enabled again.</item>
/// <item>For behaviours, <see cref="Behaviour.Start"/>, once, in the Start phase of the next frame (of
/// the same frame for a scene loaded at its start), then every frame <see cref="Behaviour.FixedUpdate"/>
/// in each fixed step, <see cref="Behaviour.Update"/> and <see cref="Behaviour.LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/>, whenever it stops being active and enabled, and before removal when it was.</item>
/// <item><see cref="OnDestroy"/>, once, when it is removed, and only if <see cref="Awake"/> ran. A destroyed
/// component or object is removed at the end of the frame it was destroyed in; a scene load removes
/// the old scene's objects at the start of the frame that carries out the load, before the new scene is built.</item>
/// </list>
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

    /// <summary>Runs once, when the object is first active in the hierarchy (the class summary says when).</summary>
    protected virtual void Awake() { }

    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs each time the component stops being active and enabled.</summary>
    protected virtual void OnDisable() { }

    /// <summary>
    /// Runs once when the component or its object is removed, after <see cref="OnDisable"/>, and only
    /// when <see cref="Awake"/> ran: at the end of the frame of a destroy, at the start of a scene load.
    /// </summary>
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
