using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class RigidbodyTests
{
    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    public void AFallingBoxComesToRestOnTheGround(string ground)
    {
        Rigidbody? box = null;
        using var engine = new TestEngine(() =>
        {
            if (ground == "box") Build.StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
            else Build.FlatMesh("Ground", 0f, 10, 2f);
            box = Build.DynamicBox("Box", new Vector3(0.3f, 3f, 0.2f), Vector3.One);
        });
        engine.Frames(150);
        Assert.InRange(box!.Transform.Position.Y, 0.485f, 0.505f);
        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
    }

    [Theory]
    [InlineData(-1.2f, -1)]
    [InlineData(0f, 0)]
    [InlineData(1.2f, 1)]
    public void ABoardOnAPillarTipsToTheSideOfItsCentreOfMass(float comX, int side)
    {
        Rigidbody? board = null;
        using var engine = new TestEngine(() =>
        {
            Build.StaticBox("Pillar", new Vector3(0, 0.5f, 0), new Vector3(0.2f, 1, 1));
            board = Build.DynamicBox("Board", new Vector3(0, 1.1f, 0), new Vector3(4, 0.2f, 1), mass: 10f);
            board.CenterOfMass = new Vector3(comX, 0, 0);
        });
        engine.Frames(50);
        float drop = board!.Transform.TransformPoint(new Vector3(2, 0, 0)).Y - board.Transform.TransformPoint(new Vector3(-2, 0, 0)).Y;
        if (side == 0) Assert.InRange(drop, -0.01f, 0.01f);
        else Assert.True(drop * side < -1f, $"ends differ by {drop} m");
    }

    [Fact]
    public void AForceActsInTheStepItIsAddedFor()
    {
        Rigidbody? hover = null, pushed = null;
        using var engine = new TestEngine(() =>
        {
            hover = Build.DynamicBox("Hover", new Vector3(0, 5, 0), Vector3.One, mass: 2f);
            pushed = Build.DynamicBox("Pushed", new Vector3(5, 5, 0), Vector3.One, mass: 2f);
            pushed.UseGravity = false;
        });
        engine.Frames(1);
        for (int i = 0; i < 10; i++)
        {
            hover!.AddForce(new Vector3(0, 2f * 9.81f, 0));
            pushed!.AddForceAtPosition(new Vector3(0, 0, 4f), pushed.WorldCenterOfMass + Vector3.UnitX);
            engine.Frames(1);
        }
        Assert.Equal(0f, hover!.Velocity.Y, 1e-4f);
        Assert.Equal(5f, hover.Position.Y, 1e-3f);
        Assert.Equal(0.4f, pushed!.Velocity.Z, 1e-4f);   // 4 N on 2 kg for 0.2 s
        Assert.True(pushed.AngularVelocity.Y < -0.1f, $"spin {pushed.AngularVelocity}");   // +z at +x turns about -y
    }

    [Fact]
    public void MovingTheTransformTeleportsTheBodyAndKeepsItsVelocity()
    {
        Rigidbody? box = null;
        using var engine = new TestEngine(() =>
        {
            box = Build.DynamicBox("Box", Vector3.Zero, Vector3.One);
            box.UseGravity = false;
            box.Velocity = new Vector3(1, 0, 0);
        });
        engine.Frames(10);
        box!.Transform.Position = new Vector3(0, 10, 0);
        engine.Frames(1);
        Assert.Equal(new Vector3(0.02f, 10, 0), box.Position, new Vector3Comparer(1e-4f));
        box.Teleport(new Vector3(0, 20, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f));
        Assert.Equal(new Vector3(0, 20, 0), box.Position, new Vector3Comparer(1e-5f));
        Assert.Equal(new Vector3(1, 0, 0), box.Velocity, new Vector3Comparer(1e-5f));
    }

    [Fact]
    public void TheDrawingPoseBlendsTheLastTwoSteps()
    {
        Rigidbody? box = null;
        using var engine = new TestEngine(() =>
        {
            box = Build.DynamicBox("Box", Vector3.Zero, Vector3.One);
            box.UseGravity = false;
            box.Velocity = new Vector3(1, 0, 0);
        }, frameTime: 0.03f);
        engine.Frames(2);   // 0.06 s: three steps and no time over, so the drawing is still at the step before
        Assert.Equal(0.04f, box!.InterpolatedPosition.X, 1e-4f);
        Assert.Equal(0.06f, box.Position.X, 1e-4f);
        engine.Frames(1);   // 0.09 s: four steps and half a step over
        Assert.Equal(0.07f, box.InterpolatedPosition.X, 1e-4f);
        Assert.Equal(0.07f, box.InterpolatedLocalToWorld().Translation.X, 1e-4f);
        box.Transform.Position = new Vector3(5, 0, 0);   // moved by hand between steps: no blend from the old place
        Assert.Equal(new Vector3(5, 0, 0), box.InterpolatedPosition, new Vector3Comparer(1e-5f));
        Assert.Equal(5f, box.InterpolatedLocalToWorld().Translation.X, 1e-5f);
    }

    [Fact]
    public void TheSameRunTwiceEndsBitForBitTheSame()
    {
        Assert.Equal(Run(), Run());

        static string Run()
        {
            var bodies = new List<Rigidbody>();
            using var engine = new TestEngine(() =>
            {
                Build.FlatMesh("Track", 0f, 8, 2f);
                for (int i = 0; i < 6; i++)
                {
                    var body = Build.DynamicBox($"Box{i}", new Vector3(i * 0.4f - 1f, 1 + i * 1.1f, i * 0.2f), new Vector3(1, 0.5f, 0.8f), mass: 1 + i);
                    body.AngularVelocity = new Vector3(i, 1, -i) * 0.5f;
                    bodies.Add(body);
                }
            });
            engine.Frames(120);
            return string.Join("|", bodies.Select(b => $"{b.Position.X:R},{b.Position.Y:R},{b.Position.Z:R},{b.Rotation.X:R},{b.Rotation.Y:R},{b.Rotation.Z:R},{b.Rotation.W:R}"));
        }
    }

    // The broad phase keeps its pairs in a hash set whose order follows the process's hash seed
    // and the bodies' numbers; the solver must not take that order. Spare colliders far off shift
    // the numbers as another process's seed would, and the second run steps beside a third.
    [Fact]
    public async Task ARunEndsTheSameWhateverWasMadeBeforeItAndWhateverRunsBesideIt()
    {
        string alone = Pile(spares: 0);
        var beside = Task.Run(() => Pile(spares: 0));
        Assert.Equal(alone, Pile(spares: 7));
        Assert.Equal(alone, await beside);

        static string Pile(int spares)
        {
            var bodies = new List<Rigidbody>();
            using var engine = new TestEngine(() =>
            {
                for (int i = 0; i < spares; i++) Build.StaticBox($"Spare{i}", new Vector3(500 + 3 * i, 0, 500), Vector3.One);
                Build.FlatMesh("Track", 0f, 8, 2f);
                for (int i = 0; i < 12; i++)
                {
                    var body = Build.DynamicBox($"Box{i}", new Vector3(i % 3 * 0.9f - 1f, 0.6f + i / 3 * 0.55f, i % 2 * 0.3f), new Vector3(0.8f, 0.5f, 0.8f), mass: 1 + i % 4);
                    body.Velocity = new Vector3(i % 3 - 1, 0, 1 - i % 2) * 0.7f;
                    bodies.Add(body);
                }
            });
            engine.Frames(150);
            return string.Join("|", bodies.Select(b => $"{b.Position.X:R},{b.Position.Y:R},{b.Position.Z:R},{b.Rotation.X:R},{b.Rotation.Y:R},{b.Rotation.Z:R},{b.Rotation.W:R}"));
        }
    }

    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(0.5f, 2f)]
    [InlineData(0.75f, 1f)]
    public void DampingTakesItsFractionOfSpeedPerSecond(float damping, float speedAfterOneSecond)
    {
        Rigidbody? box = null;
        using var engine = new TestEngine(() =>
        {
            box = Build.DynamicBox("Box", Vector3.Zero, Vector3.One);
            box.UseGravity = false;
            box.LinearDamping = damping;
            box.Velocity = new Vector3(4, 0, 0);
        });
        engine.Frames(1);
        engine.Frames(50);
        Assert.Equal(speedAfterOneSecond, box!.Velocity.X, 0.05f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARestingBodySleepsUnlessItNeverSleeps(bool neverSleeps, bool asleep)
    {
        Rigidbody? box = null;
        using var engine = new TestEngine(() =>
        {
            Build.StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
            box = Build.DynamicBox("Box", new Vector3(0, 0.5f, 0), Vector3.One);
            box.NeverSleeps = neverSleeps;
        });
        engine.Frames(150);
        Assert.Equal(asleep, box!.IsSleeping);
    }
}
