/*
 * Checks that coins, fire rings and hammers each count once when a body touches them. PickupScene
 * starts a scene with the managers and the pieces under test, then a weightless probe body is put
 * on or sent through a piece and the engine runs some frames. The results are read from the
 * piece's own state and from the coin balance and task values, which the managers share through
 * the store.
 */
using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Game.Progress;

namespace Cloudrail.Tests.Game.Level;

public sealed class PickupTests
{
    private const string CoinTask = TasksManager.TASKCOLLECTCOINS + TasksManager.VALUE;

    /// <summary>
    /// Doubling changes the pay, not the task: the one coin brings 1 or 2 to the balance but adds 1
    /// to the collecting task in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void TwoCollidersEnteringOneCoinInOneStepPayOnceAndTheCoinIsGoneAtTheEndOfTheFrame(int doubling, int paid)
    {
        Coin coin = null!;
        using var engine = PickupScene.Start(() => coin = Coins.Place(new GameObject("Road").Transform, Vector3.Zero),
            c => Doubling(c, doubling));
        // Two 1 m boxes centred 0.4 m either side of the coin both cover it, so both enter its
        // trigger in the same step, before the coin is gone.
        PickupScene.Body(coin.Transform.Position, boxes: [new(-0.4f, 0, 0), new(0.4f, 0, 0)]);
        engine.Frames(1);

        Assert.Equal(paid, CoinsManager.GetCoins());
        Assert.Equal(1, TasksManager.GetTaskValue(TasksManager.TASKCOLLECTCOINS));
        Assert.True(coin.IsDestroyed);
    }

    [Fact]
    public void ATakenCoinLeavesItsSparkleBurstBehindOnTheRoadToFadeThere()
    {
        Coin coin = null!;
        Transform road = null!;
        using var engine = PickupScene.Start(() =>
        {
            road = new GameObject("Road").Transform;
            coin = Coins.Place(road, Vector3.Zero);
        });
        // Fetched while the coin still exists, because the burst has to be followed after the coin
        // is destroyed. It survives by being moved to the road, as destroying a parent takes its
        // children along.
        var burst = coin.GetComponent<PickupBurst>()!.burst!;
        Assert.Equal(0, burst.ParticleCount);
        PickupScene.Body(coin.Transform.Position, boxes: [new(-0.4f, 0, 0), new(0.4f, 0, 0)]);
        engine.Frames(1);

        Assert.True(coin.IsDestroyed);
        Assert.False(burst.IsDestroyed);
        Assert.Same(road, burst.Transform.Parent);
        Assert.Equal(burst.MaxParticles, burst.ParticleCount);
        // At 50 frames a second this is 1.2 s, by which time the last particle must have died.
        engine.Frames(60);
        Assert.Equal(0, burst.ParticleCount);
    }

    /// <summary>
    /// The coin pays 1 and the finished task 3, which makes 4. Doubling applies to both, which
    /// makes 8, while the notice still shows the plain reward of 3.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 8)]
    public void TheTenthCoinPaysTheCoinAndTheRewardAndShowsTheNotice(int doubling, int paid)
    {
        Coin coin = null!;
        GameObject notice = null!;
        using var engine = PickupScene.Start(() =>
        {
            coin = Coins.Place(new GameObject("Road").Transform, Vector3.Zero);
            notice = StoreScene.TaskNotice(Vector3.Zero);
        }, c =>
        {
            // Puts the task at 9 of 10, so the next coin completes it; its value then starts again
            // from 0.
            TasksManager.SetTask(TasksManager.TASKCOLLECTCOINS, 9, 10, 5, 3);
            Doubling(c, doubling);
        });
        PickupScene.Body(coin.Transform.Position);
        engine.Frames(1);

        Assert.Equal(paid, CoinsManager.GetCoins());
        Assert.Equal("+3", GameObject.Find(TasksManager.NoticeRewardName)!.GetComponent<Text>()!.Value);
        Assert.Equal(TasksManager.NoticeShownPosition, notice.Transform.LocalPosition);
        Assert.Equal(0, engine.Context.Prefs.GetInt(CoinTask));
    }

    // The balance must exist for the stored flag to survive the first-launch defaults.
    private static void Doubling(EngineContext context, int doubling)
    {
        context.Prefs.SetInt(CoinsManager.COINS, 0);
        context.Prefs.SetInt(CoinsManager.DOUBLECOINS, doubling);
    }

    [Fact]
    public void DrivingThroughARingBackingOutAndThroughAgainCountsOneRing()
    {
        FireCircle ring = null!;
        using var engine = PickupScene.Start(() => ring = FireRings.Place(new GameObject("Road").Transform, Vector3.Zero, 3f, 3f, 10f));
        // Starts 3 m before the ring. Each leg of 60 frames at 5 m/s covers 6 m, so the body goes
        // from -3 to 3, back, and through again, crossing the ring three times.
        var body = PickupScene.Body(ring.Transform.Position - new Vector3(0, 0, 3));
        foreach (float speed in (float[])[5f, -5f, 5f])
        {
            body.Velocity = new Vector3(0, 0, speed);
            engine.Frames(60);
        }

        Assert.Equal(1, ring.count);
        Assert.Equal(1, TasksManager.GetTaskValue(TasksManager.TASKCIRCLE));
        // Unlike a coin, a ring stays after it has counted, so its own count has to stop the
        // repeats.
        Assert.False(ring.IsDestroyed);
    }

    [Fact]
    public void AHammerHitThreeTimesCountsOnceAndTheSameHammerInTheNextCopyCountsAgain()
    {
        var template = PickupScene.Template(root => Hammers.Place(root, Vector3.Zero, 10f, phase: 0f));
        using var engine = PickupScene.Start(() => { });
        Hit(engine, EngineObject.Instantiate(template).GetComponentInChildren<Hammer>()!, times: 3);
        Assert.Equal(1, TasksManager.GetTaskValue(TasksManager.TASKHAMMER));

        // The second copy stands 50 m further on, out of reach of the first. Its count starts at
        // 0, so the stored task goes from 1 to 2.
        Hit(engine, EngineObject.Instantiate(template, new Vector3(0, 0, 50), Quaternion.Identity).GetComponentInChildren<Hammer>()!, times: 1);
        Assert.Equal(2, TasksManager.GetTaskValue(TasksManager.TASKHAMMER));
    }

    // Puts a body against the hammer's head, lets them touch, then takes it away; again and again.
    private static void Hit(Tests.Engine.TestEngine engine, Hammer hammer, int times)
    {
        var head = hammer.Transform.Find("Head")!;
        var body = PickupScene.Body(head.Position + new Vector3(30, 0, 0));
        for (int i = 0; i < times; i++)
        {
            // The head swings, so its position is read again for every hit. The body stays for two
            // frames to make contact, and two frames 30 m away end it.
            body.Teleport(head.Position, Quaternion.Identity);
            engine.Frames(2);
            body.Teleport(head.Position + new Vector3(30, 0, 0), Quaternion.Identity);
            // Clears the speed the hammer gave the body, which would otherwise carry it off from
            // where it was put.
            body.Velocity = Vector3.Zero;
            engine.Frames(2);
        }
        // Holds for any number of hits: a hammer counts its first contact only.
        Assert.Equal(1, hammer.count);
    }

    [Fact]
    public void OnlyVehiclesTouchCoinsRingsAndHammers()
    {
        Coin coin = null!;
        FireCircle ring = null!;
        Hammer hammer = null!;
        using var engine = PickupScene.Start(() =>
        {
            var road = new GameObject("Road").Transform;
            coin = Coins.Place(road, Vector3.Zero);
            ring = FireRings.Place(road, new Vector3(0, 0, 20), 3f, 3f, 10f);
            hammer = Hammers.Place(road, new Vector3(0, 0, 40), 10f, phase: 0f);
        });
        // The same kind of probe that collects things in the other tests, but on layer 0 instead
        // of the vehicle layer. Each one sits right on its target, so only the layer rules can
        // keep it from counting.
        foreach (var at in (Vector3[])[coin.Transform.Position, ring.Transform.Position, hammer.Transform.Find("Head")!.Position])
            PickupScene.Body(at, layer: 0);
        engine.Frames(5);

        Assert.False(coin.IsDestroyed);
        Assert.Equal(0, ring.count);
        Assert.Equal(0, hammer.count);
        Assert.Equal(0, CoinsManager.GetCoins());
    }
}
