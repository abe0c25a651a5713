/*
 * Checks the order in which the engine calls a Behaviour's methods and the moment at which Destroy
 * takes effect. Recorder writes down the name of each call, and the tests compare the full list,
 * so a missing, repeated or misplaced call fails.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = [];
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void FixedUpdate() => Calls.Add("FixedUpdate");
        protected override void Update() => Calls.Add("Update");
        protected override void LateUpdate() => Calls.Add("LateUpdate");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void OneFrameWithTwoFixedStepsRunsEveryPhaseInOrder()
    {
        Recorder? recorder = null;
        // A frame of 0.04 s is long enough for two fixed steps, and both must run before Update.
        using var engine = new TestEngine(() => recorder = new GameObject("R").AddComponent<Recorder>(), frameTime: 0.04f);
        engine.Frames(1);
        Assert.Equal(["Awake", "OnEnable", "Start", "FixedUpdate", "FixedUpdate", "Update", "LateUpdate"], recorder!.Calls);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        GameObject? go = null;
        using var engine = new TestEngine(() => go = new GameObject("Doomed"));
        engine.Frames(1);
        var recorder = go!.AddComponent<Recorder>();
        EngineObject.Destroy(go);
        // Until the next frame has run, the object is still alive and can be found by name.
        Assert.False(go.IsDestroyed);
        Assert.Same(go, GameObject.Find("Doomed"));
        engine.Frames(1);
        Assert.True(go.IsDestroyed);
        Assert.False(go.Exists());
        Assert.Null(GameObject.Find("Doomed"));
        // The doomed object still gets its whole frame, Start included, and only then OnDisable
        // followed by OnDestroy.
        Assert.Equal(["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy"], recorder.Calls);
    }
}
