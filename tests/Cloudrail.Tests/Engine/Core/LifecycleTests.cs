/*
 * Pins the order in which the engine calls a Behaviour's callbacks, from Awake to OnDestroy. The
 * test behaviours write each call to a list, and the tests step the engine by whole frames and
 * compare the complete list, so an extra, missing or misplaced call fails. Work done between two
 * calls to Frames shows what takes effect at once and what waits for a frame.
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
        // A 0.04 s frame holds two fixed steps, hence two FixedUpdate calls before the single
        // Update; the default 0.02 s frame of the next test holds one.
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
        // The component joins after frame 0 has run, so its Start falls in the next frame, the
        // same one at whose end it is destroyed.
        var recorder = go!.AddComponent<Recorder>();
        EngineObject.Destroy(go);
        // Destroy only schedules the removal: until the frame ends, the object still reports
        // itself alive and can be found by name.
        Assert.False(go.IsDestroyed);
        Assert.Same(go, GameObject.Find("Doomed"));
        engine.Frames(1);
        Assert.True(go.IsDestroyed);
        Assert.False(go.Exists());
        Assert.Null(GameObject.Find("Doomed"));
        Assert.Equal(["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy"], recorder.Calls);
    }

    /// <summary>Writes every callback, with the frame it ran in, to one shared journal.</summary>
    private sealed class Journaled : Behaviour
    {
        /// <summary>
        /// Static, so that the instance made by copying the template writes to the same list as the
        /// others and their relative order shows.
        /// </summary>
        public static readonly List<string> Journal = [];
        private void Note(string call) => Journal.Add($"{Time.FrameCount} {Name} {call}");
        protected override void Awake() => Note("Awake");
        protected override void OnEnable() => Note("OnEnable");
        protected override void Start() => Note("Start");
        protected override void FixedUpdate() => Note("FixedUpdate");
        protected override void Update() => Note("Update");
        protected override void LateUpdate() => Note("LateUpdate");
        protected override void OnDisable() => Note("OnDisable");
        protected override void OnDestroy() => Note("OnDestroy");
    }

    [Fact]
    public void CallbacksRunInTheDocumentedOrderForSceneCopiedDestroyedAndSurvivingObjects()
    {
        var journal = Journaled.Journal;
        // The static list outlives a test run, so entries left by an earlier one must go first.
        journal.Clear();
        GameObject? template = null;
        using var engine = new TestEngine(() =>
        {
            new GameObject("Doomed").AddComponent<Journaled>();
            var survivor = new GameObject("Survivor");
            survivor.AddComponent<Journaled>();
            EngineObject.DontDestroyOnLoad(survivor);
            var sleeper = new GameObject("Sleeper");
            sleeper.AddComponent<Journaled>();
            // Switched off while the builder is still running, before anything wakes, so this
            // object's Awake never runs and it leaves no entry at all.
            sleeper.SetActive(false);
            // The template carries the behaviour too but gets no callbacks; only its copy appears
            // in the journal, under the name Copy(Clone).
            template = GameObject.CreateTemplate("Copy");
            template.AddComponent<Journaled>();
        });
        // Adding a scene only makes it known by name; its builder does not run until the load in
        // frame 2.
        engine.Context.Scenes.Add(new SceneDefinition("Next", () => new GameObject("Newcomer").AddComponent<Journaled>()));

        engine.Frames(1);
        journal.Add("-- copy and destroy between frames 0 and 1");
        // Runs Awake and OnEnable before returning. The frame count still reads 0 here, as it
        // moves on only with the next frame, so both entries carry a 0.
        EngineObject.Instantiate(template!);
        // Doomed still gets its three updates in frame 1, and then OnDisable and OnDestroy after
        // every LateUpdate of that frame.
        EngineObject.Destroy(GameObject.Find("Doomed"));
        engine.Frames(1);
        journal.Add("-- load Next, asked for in frame 1");
        // Only asks for the load. The old scene's OnDisable and OnDestroy are logged under frame
        // 2, before Newcomer wakes, while Survivor passes through with no callback for the change
        // and keeps its place ahead of Newcomer.
        SceneManager.LoadScene("Next");
        engine.Frames(1);

        Assert.Equal(
        [
            // A scene's objects wake when its builder is done, in creation order; the inactive one does not.
            "0 Doomed Awake", "0 Doomed OnEnable", "0 Survivor Awake", "0 Survivor OnEnable",
            "0 Doomed Start", "0 Survivor Start",
            "0 Doomed FixedUpdate", "0 Survivor FixedUpdate",
            "0 Doomed Update", "0 Survivor Update",
            "0 Doomed LateUpdate", "0 Survivor LateUpdate",
            "-- copy and destroy between frames 0 and 1",
            // A copy wakes at once and starts with the next frame; a destroyed object lives out the frame.
            "0 Copy(Clone) Awake", "0 Copy(Clone) OnEnable",
            "1 Copy(Clone) Start",
            "1 Doomed FixedUpdate", "1 Survivor FixedUpdate", "1 Copy(Clone) FixedUpdate",
            "1 Doomed Update", "1 Survivor Update", "1 Copy(Clone) Update",
            "1 Doomed LateUpdate", "1 Survivor LateUpdate", "1 Copy(Clone) LateUpdate",
            "1 Doomed OnDisable", "1 Doomed OnDestroy",
            "-- load Next, asked for in frame 1",
            // The load removes the old scene at the start of the next frame; the sleeper never woke, so it gets no OnDestroy.
            "2 Copy(Clone) OnDisable", "2 Copy(Clone) OnDestroy",
            "2 Newcomer Awake", "2 Newcomer OnEnable",
            "2 Newcomer Start",
            "2 Survivor FixedUpdate", "2 Newcomer FixedUpdate",
            "2 Survivor Update", "2 Newcomer Update",
            "2 Survivor LateUpdate", "2 Newcomer LateUpdate",
        ], journal);
    }
}
