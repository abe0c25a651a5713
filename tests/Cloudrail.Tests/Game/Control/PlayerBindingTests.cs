/*
 * Checks how a PlayerController takes on a vehicle, both through a direct Initialize call and
 * through a target set before the player is created. MakePlayer builds a root with two listed
 * BindRecorders that write to one shared list, so a test can read back which component was bound
 * and when. The first three tests run a frame before they create objects by hand; the last builds
 * its objects inside the engine's scene callback instead.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Control;

public class PlayerBindingTests
{
    /// <summary>A listed component that records the order in which the player binds it.</summary>
    private sealed class BindRecorder : PlayerInitializer
    {
        public List<string> Order = new();

        public override bool Initialize(VehicleBase? vehicle)
        {
            // Noted before the base call, so an attempt that the base refuses would still leave an
            // entry. An empty list therefore proves that Initialize was not called at all.
            Order.Add(Name);
            return base.Initialize(vehicle);
        }
    }

    private static (PlayerController Root, BindRecorder First, BindRecorder Second) MakePlayer(List<string> order)
    {
        var root = new GameObject("Player").AddComponent<PlayerController>();
        var first = new GameObject("First", root.Transform).AddComponent<BindRecorder>();
        var second = new GameObject("Second", root.Transform).AddComponent<BindRecorder>();
        first.Order = order;
        second.Order = order;
        // The list runs against the order of creation, so "Second, First" can come from this array
        // but not from the order of the children.
        root.InitializeObjects = [second, first];
        return (root, first, second);
    }

    [Fact]
    public void BindingToNoVehicleLogsDestroysThePlayerAndBindsNothingListed()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var order = new List<string>();
        var (root, first, _) = MakePlayer(order);

        Assert.False(root.Initialize(null));
        // The removal may land as late as this frame, so IsDestroyed is read after it.
        engine.Frames(1);

        Assert.True(engine.Context.Log.Contains("Error initialize player: Car is null"));
        Assert.True(root.GameObject.IsDestroyed);
        Assert.Empty(order);
        Assert.False(first.IsInitialized);
    }

    [Fact]
    public void BindingToACarBindsTheRootThenEveryListedComponentInListOrder()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var car = new GameObject("Car").AddComponent<CarController>();
        var order = new List<string>();
        var (root, first, second) = MakePlayer(order);

        Assert.True(root.Initialize(car));

        Assert.Equal(["Second", "First"], order);
        foreach (var bound in new PlayerInitializer[] { root, first, second })
        {
            Assert.True(bound.IsInitialized);
            Assert.Same(car, bound.Vehicle);
            Assert.Same(car, bound.Car);
        }
    }

    [Fact]
    public void AVehicleThatIsNotACarBindsWithoutACar()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var trailer = new GameObject("Trailer").AddComponent<VehicleBase>();
        var root = new GameObject("Player").AddComponent<PlayerController>();

        Assert.True(root.Initialize(trailer));
        Assert.Same(trailer, root.Vehicle);
        // Vehicle takes any VehicleBase, while Car stays null unless that vehicle is a
        // CarController.
        Assert.Null(root.Car);
    }

    [Fact]
    public void APlayerPlacedWithATargetVehicleBindsItselfAndItsListAtCreation()
    {
        PlayerController? root = null;
        CarController? car = null;
        using var engine = new TestEngine(() =>
        {
            car = new GameObject("Car").AddComponent<CarController>();
            var template = GameObject.CreateTemplate("Player");
            var templateRoot = template.AddComponent<PlayerController>();
            var listed = new GameObject("Listed", template.Transform).AddComponent<BindRecorder>();
            templateRoot.InitializeObjects = [listed];
            // The target has to be on the template before Instantiate, because nothing here calls
            // Initialize on the copy.
            templateRoot.TargetVehicle = car;
            root = EngineObject.Instantiate(templateRoot);
        });
        engine.Frames(1);

        Assert.Same(car, root!.Vehicle);
        // Read through the copy's own list, since the listed variable names the component made
        // under the template.
        Assert.Same(car, root.InitializeObjects[0].Vehicle);
    }
}
