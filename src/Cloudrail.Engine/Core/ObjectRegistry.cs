namespace Cloudrail.Engine;

/// <summary>
/// Every live object of one running engine, in creation order, with the lifecycle bookkeeping:
/// pending Awake inside a creation batch, pending Start, per-phase tick lists and the objects
/// waiting to be removed at the end of the frame.
/// </summary>
internal sealed partial class ObjectRegistry
{
    private readonly List<GameObject?> objects = new(1024);
    private readonly List<Component> awakeQueue = new(256);
    private readonly List<Behaviour> startQueue = new(256);
    private readonly List<EngineObject> destroyQueue = new(64);
    private readonly PhaseList[] phases = [new(BehaviourPhase.FixedUpdate), new(BehaviourPhase.Update), new(BehaviourPhase.LateUpdate)];
    private int holes;
    private readonly Stack<int> batchStarts = new();
    private int nextOrder;

    /// <summary>Raised when a component becomes live (active and enabled); engine subsystems listen.</summary>
    public event Action<Component>? ComponentLive;

    /// <summary>Raised when a component stops being live.</summary>
    public event Action<Component>? ComponentDead;

    /// <summary>Raised when a component is removed for good.</summary>
    public event Action<Component>? ComponentRemoved;

    public int ObjectCount => objects.Count - holes;

    internal PhaseList Phase(BehaviourPhase phase) => phases[(int)phase];

    public void Register(GameObject obj)
    {
        obj.CreationOrder = nextOrder++;
        obj.Slot = objects.Count;
        objects.Add(obj);
        foreach (var c in obj.Components) OnComponentAdded(c);
    }

    /// <summary>Defers Awake/OnEnable until the batch ends, so a builder can set fields first.</summary>
    public void BeginBatch() => batchStarts.Push(awakeQueue.Count);

    /// <summary>Wakes what the innermost batch created, in creation order.</summary>
    public void EndBatch()
    {
        int start = batchStarts.Pop();
        for (int i = start; i < awakeQueue.Count; i++)
        {
            var c = awakeQueue[i];
            c.AwaitingBatch = false;
            RefreshLive(c);
        }
        awakeQueue.RemoveRange(start, awakeQueue.Count - start);
    }

    public void OnComponentAdded(Component component)
    {
        component.CreationOrder = nextOrder++;
        if (batchStarts.Count > 0)
        {
            component.AwaitingBatch = true;
            awakeQueue.Add(component);
        }
        else RefreshLive(component);
    }

    /// <summary>Brings a component's live state in line with its object's activity and its own flag.</summary>
    public void RefreshLive(Component c)
    {
        if (c.IsDestroyed || c.AwaitingBatch) return;
        bool active = c.GameObject.ActiveInHierarchy;
        if (!active) { SetDead(c); return; }
        if (!c.Awoken)
        {
            c.InvokeAwake();
            if (c.IsDestroyPending || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.EnabledSelf && !c.IsDestroyPending) SetLive(c);
        else SetDead(c);
    }

    public void RefreshSubtree(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++) RefreshLive(components[i]);
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) RefreshSubtree(children[i].GameObject);
    }

    private void SetLive(Component c)
    {
        if (c.Live) return;
        c.Live = true;
        if (c is Behaviour b)
        {
            var overrides = PhaseOverrides.Of(b.GetType());
            for (int p = 0; p < phases.Length; p++)
                if (overrides[p]) phases[p].Add(b);
            if (!b.Started) startQueue.Add(b);
        }
        ComponentLive?.Invoke(c);
        c.InvokeOnEnable();
    }

    private void SetDead(Component c)
    {
        if (!c.Live) return;
        c.Live = false;
        if (c is Behaviour b)
            foreach (var p in phases) p.Remove(b);
        ComponentDead?.Invoke(c);
        c.InvokeOnDisable();
    }

    /// <summary>Runs Start for behaviours that became live and have not started; newcomers wait a frame.</summary>
    public void RunStarts()
    {
        int count = startQueue.Count;
        for (int i = 0; i < count; i++)
        {
            var b = startQueue[i];
            if (b.Live && !b.Started && !b.IsDestroyed) b.InvokeStart();
        }
        startQueue.RemoveRange(0, count);
    }

    /// <summary>Calls one phase on every live, started behaviour that overrides it.</summary>
    public void Tick(BehaviourPhase phase)
    {
        var list = phases[(int)phase];
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b is null || !b.Started) continue;
            switch (phase)
            {
                case BehaviourPhase.FixedUpdate: b.InvokeFixedUpdate(); break;
                case BehaviourPhase.Update: b.InvokeUpdate(); break;
                default: b.InvokeLateUpdate(); break;
            }
        }
    }

    public void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.IsDestroyPending) return;
        if (obj is Transform) throw new InvalidOperationException("A transform goes with its object; destroy the object instead.");
        if (obj is GameObject { IsTemplate: true } || obj is Component { GameObject.IsTemplate: true })
            throw new InvalidOperationException($"'{obj.Name}' is a template; templates are not destroyed.");
        obj.IsDestroyPending = true;
        destroyQueue.Add(obj);
    }

    /// <summary>Removes what was destroyed this frame: OnDisable, then OnDestroy, then gone.</summary>
    public void FlushDestroyed()
    {
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case GameObject go: RemoveTree(go); break;
                case Component c: RemoveComponent(c); break;
            }
        }
        destroyQueue.Clear();
        foreach (var p in phases) p.Compact();
        CompactObjects();
    }

    /// <summary>Removes every object not marked to survive loads, at once (scene change).</summary>
    public void RemoveAllExceptSurvivors()
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go is null || go.IsDestroyed || go.Transform.Parent is not null || go.SurvivesLoads) continue;
            RemoveTree(go);
        }
        FlushDestroyed();
    }

    private void RemoveTree(GameObject root)
    {
        if (root.IsDestroyed) return;
        root.Transform.DetachFromParent();
        DisableTree(root);
        DestroyTree(root);
    }

    private void DisableTree(GameObject go)
    {
        foreach (var c in go.Components) SetDead(c);
        foreach (var child in go.Transform.Children) DisableTree(child.GameObject);
    }

    private void DestroyTree(GameObject go)
    {
        foreach (var c in go.Components)
        {
            if (c.IsDestroyed) continue;
            if (c.Awoken) c.InvokeOnDestroy();
            c.IsDestroyed = true;
            ComponentRemoved?.Invoke(c);
        }
        foreach (var child in go.Transform.Children) DestroyTree(child.GameObject);
        go.IsDestroyed = true;
        if (go.Slot >= 0)
        {
            objects[go.Slot] = null;
            go.Slot = -1;
            holes++;
        }
    }

    private void RemoveComponent(Component c)
    {
        if (c.IsDestroyed) return;
        SetDead(c);
        if (c.Awoken) c.InvokeOnDestroy();
        c.IsDestroyed = true;
        c.GameObject.RemoveComponent(c);
        ComponentRemoved?.Invoke(c);
    }

    private void CompactObjects()
    {
        if (holes == 0) return;
        int write = 0;
        for (int read = 0; read < objects.Count; read++)
        {
            var go = objects[read];
            if (go is null) continue;
            go.Slot = write;
            objects[write++] = go;
        }
        objects.RemoveRange(write, objects.Count - write);
        holes = 0;
    }
}
