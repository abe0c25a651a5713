/*
 * Checks how Instantiate copies a template: field values are carried over, references inside the
 * copied tree point to the new objects, and references to anything outside stay shared. Each test
 * starts an engine, runs one frame, builds a template with CreateTemplate and compares the copy
 * with it. Part carries one field for each kind of copying, and Filler starts a second copy from
 * within the first one's Awake.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class TemplateCopyTests
{
    /// <summary>
    /// A plain class, neither an asset nor an engine object, so a copy gets its own instance and
    /// its own list.
    /// </summary>
    private sealed class Settings
    {
        public float Power = 1;
        public List<float> Ratios = [];
    }

    private sealed class SharedThing : Asset;

    private sealed class Part : Behaviour
    {
        public int Count;
        public Part? Sibling;
        public GameObject? Outside;
        public SharedThing? Asset;
        public Settings Config = new();
        public List<Part> Others = [];
        /// <summary>
        /// Private, but marked with SceneField, so it is copied (9 arrives as 9), while the
        /// unmarked runtimeState starts again at 0.
        /// </summary>
        [SceneField] private int hidden;
        private int runtimeState;
        public bool Awoke;
        public int Hidden { get => hidden; set => hidden = value; }
        public int RuntimeState { get => runtimeState; set => runtimeState = value; }
        /// <summary>
        /// With Count at 5 this is true only if Sibling is already set when Awake runs, which ties
        /// the result to the order of copying and waking.
        /// </summary>
        protected override void Awake() => Awoke = Sibling is not null || Count == 0;
    }

    [Fact]
    public void CopyStartsFreshWithInnerReferencesRemappedAndOuterShared()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var outside = new GameObject("Outside");
        var asset = new SharedThing();
        var template = GameObject.CreateTemplate("Car");
        var a = template.AddComponent<Part>();
        var b = new GameObject("Wheel", template.Transform).AddComponent<Part>();
        b.Transform.LocalPosition = new Vector3(1, 2, 3);
        a.Count = 5;
        a.Sibling = b;
        a.Outside = outside;
        a.Asset = asset;
        a.Config.Power = 7;
        a.Config.Ratios.Add(3.5f);
        a.Others.Add(b);
        a.Hidden = 9;
        a.RuntimeState = 42;

        // Passing a component copies its whole object tree and returns the matching component of
        // the copy.
        var copy = EngineObject.Instantiate(a, new Vector3(0, 10, 0), Quaternion.Identity);

        Assert.Equal("Car(Clone)", copy.Name);
        Assert.False(copy.GameObject.IsTemplate);
        Assert.Equal(5, copy.Count);
        Assert.Equal(9, copy.Hidden);
        Assert.Equal(0, copy.RuntimeState);
        Assert.NotSame(b, copy.Sibling);
        Assert.Same(copy.Transform.GetChild(0).GameObject.GetComponent<Part>(), copy.Sibling);
        Assert.Same(copy.Sibling, copy.Others[0]);
        Assert.Same(outside, copy.Outside);
        Assert.Same(asset, copy.Asset);
        Assert.NotSame(a.Config, copy.Config);
        Assert.Equal(7, copy.Config.Power);
        // Growing the copy's list must leave the template's list at its single entry.
        copy.Config.Ratios.Add(1);
        Assert.Single(a.Config.Ratios);
        // The wheel's local (1, 2, 3) is kept under a root placed at (0, 10, 0), which gives (1,
        // 12, 3).
        Assert.Equal(new Vector3(1, 12, 3), copy.Sibling!.Transform.Position);
        Assert.True(copy.Awoke, "Awake must see the copied fields");
        // Count was still 0 when this component was added, so an Awake at that moment would have
        // set the flag.
        Assert.False(a.Awoke, "a template never wakes");
        Assert.Same(copy.GameObject, GameObject.Find("Car(Clone)"));
    }

    [Fact]
    public void ABehaviourSwitchedOffInTheTemplateStartsSwitchedOffInTheCopy()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var template = GameObject.CreateTemplate("Button");
        var on = template.AddComponent<Part>();
        var off = new GameObject("Ring", template.Transform).AddComponent<Part>();
        // Only the child is switched off, so the test also shows that the flag is kept per
        // component and does not spread to the root.
        off.Enabled = false;

        var copy = EngineObject.Instantiate(on);
        engine.Frames(1);

        var ring = copy.Transform.GetChild(0).GameObject.GetComponent<Part>()!;
        Assert.True(copy.Enabled);
        Assert.False(ring.Enabled);
    }

    private sealed class Filler : Behaviour
    {
        public GameObject? Inside;
        protected override void Awake()
        {
            // This runs while the outer Instantiate is still at work, so copying must cope with
            // being entered again before it has finished.
            if (Inside is not null) Instantiate(Inside, Transform);
        }
    }

    [Fact]
    public void ACopyMayCopyAnotherTemplateIntoItselfWhileItWakes()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var inside = GameObject.CreateTemplate("Deck");
        new GameObject("Plank", inside.Transform).AddComponent<Part>().Count = 3;
        var template = GameObject.CreateTemplate("Chunk");
        template.AddComponent<Filler>().Inside = inside;

        var copy = EngineObject.Instantiate(template.GetComponent<Filler>()!, new Vector3(0, 0, 50), Quaternion.Identity);

        var deck = copy.Transform.GetChild(0);
        Assert.Equal("Deck(Clone)", deck.Name);
        // The deck has no offset of its own, so it sits exactly where its new parent was placed; a
        // parent positioned only after waking its children would have to move them along.
        Assert.Equal(new Vector3(0, 0, 50), deck.Position);
        Assert.Equal(3, deck.GetChild(0).GameObject.GetComponent<Part>()!.Count);
        // The template's own list must stay empty after the nested copy.
        Assert.Empty(inside.Transform.GetChild(0).GameObject.GetComponent<Part>()!.Others);
    }
}
