using System.Collections;

namespace Cloudrail.Engine;

/// <summary>
/// A component with an enabled flag and per-frame callbacks (the whole order is on
/// <see cref="Component"/>). Only behaviours that override a phase are ticked in it. Order within
/// a frame: <see cref="Start"/>, then fixed steps (<see cref="FixedUpdate"/>, physics, contacts),
/// <see cref="Update"/>, coroutines, <see cref="LateUpdate"/>.
/// </summary>
public abstract partial class Behaviour : Component
{
    // Set in the scene like any field, so a copy of a template with a behaviour switched off starts switched off.
    [SceneField] private bool enabled = true;

    internal bool Started;
    internal readonly int[] PhaseSlots = [-1, -1, -1];

    /// <summary>The behaviour's own on/off flag; turning it changes <c>OnEnable</c>/<c>OnDisable</c>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (GameObject.Registry is { } registry) registry.RefreshLive(this);
        }
    }

    internal override bool EnabledSelf => enabled;

    /// <summary>
    /// Runs once before the behaviour's first update, in the Start phase of the next frame after it
    /// became live; a scene loaded at the start of a frame starts in that same frame.
    /// </summary>
    protected virtual void Start() { }

    /// <summary>Runs once per fixed step (0.02 s of game time), before the physics world steps.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Runs once per frame after the fixed steps.</summary>
    protected virtual void Update() { }

    /// <summary>Runs once per frame after every <see cref="Update"/> and the frame's coroutines.</summary>
    protected virtual void LateUpdate() { }

    internal void InvokeStart() { Started = true; Start(); }
    internal void InvokeFixedUpdate() => FixedUpdate();
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();

    /// <summary>Starts a routine; it runs at once up to its first yield.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => EngineContext.Current.Coroutines.Start(this, routine);

    /// <summary>Stops a routine started by this behaviour; a finished or absent handle is ignored.</summary>
    public void StopCoroutine(Coroutine? coroutine) => EngineContext.Current.Coroutines.Stop(coroutine);

    /// <summary>Stops every routine this behaviour started.</summary>
    public void StopAllCoroutines() => EngineContext.Current.Coroutines.StopAll(this);
}
