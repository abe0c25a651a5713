/*
 * Compares the cost of a step through the engine's physics layer with the same step in a bare
 * Jitter world, and turns it into table rows. Figures builds both scenes, warms them up in
 * lockstep, then alternates timed blocks and sums time and allocation for each side. Run prints
 * those rows for the command line, while other callers can ask Figures for a different number of
 * rounds. Both worlds must take the same number of steps, otherwise neither the ratio nor the mean
 * heights are comparable.
 */
using System.Diagnostics;
using Cloudrail.Engine;
using Jitter2;

namespace Cloudrail.Bench;

/// <summary>
/// `-- report physics-step`: one fixed step through our layer against a bare Jitter world with
/// the same scene, timed in alternating blocks in one run, plus our allocation per step.
/// </summary>
internal static class PhysicsStepReport
{
    // Both worlds grow their pools for the first few hundred steps; measure the steady state after.
    private const int WarmUpSteps = 1500, Rounds = 12, StepsPerRound = 100;

    public static void Register() => Reports.Register("physics-step", Run);

    private static int Run(string[] args)
    {
        FigureTable.Print([.. Figures(Rounds)], Console.Out);
        return 0;
    }

    /// <param name="rounds">Blocks of 100 steps each world runs, alternating.</param>
    public static IEnumerable<Figure> Figures(int rounds)
    {
        using var context = new EngineContext();
        context.MakeCurrent();
        PhysicsBenchScene.BuildLayer();
        var layer = context.Physics;
        using var bare = PhysicsBenchScene.BuildBare();

        for (int i = 0; i < WarmUpSteps; i++)
        {
            StepLayer(layer);
            bare.Step(PhysicsBenchScene.Step, multiThread: false);
        }

        // Totals over all rounds, divided only at the end. Alternating the blocks spreads slow
        // spells of the machine, such as a clock change, over both sides.
        double layerMs = 0, bareMs = 0;
        long allocated = 0, bareAllocated = 0;
        var watch = new Stopwatch();
        for (int round = 0; round < rounds; round++)
        {
            // The allocation counter is read outside the timed stretch and covers this thread
            // only, which suits the bare step because it runs with multiThread off.
            long bareBefore = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            for (int i = 0; i < StepsPerRound; i++) bare.Step(PhysicsBenchScene.Step, multiThread: false);
            bareMs += watch.Elapsed.TotalMilliseconds;
            bareAllocated += GC.GetAllocatedBytesForCurrentThread() - bareBefore;

            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            for (int i = 0; i < StepsPerRound; i++) StepLayer(layer);
            layerMs += watch.Elapsed.TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Twelve rounds give 1200 steps for each world. Zero rounds would make the per-step
        // figures and the ratio NaN, so callers must pass at least one.
        int steps = rounds * StepsPerRound;
        string group = $"physics layer: {PhysicsBenchScene.BodyCount} bodies on a 20,000-triangle track, 4 substeps, one thread";
        // The rows are built in full before the method returns, while both worlds are still alive.
        // Turned into a lazy iterator, it would run the measurement again on each enumeration.
        return
        [
            Figure.Info(group, "bare Jitter2 world, per step", Figure.Show(bareMs / steps, "ms", "F3")),
            Figure.Info(group, "our layer, per step", Figure.Show(layerMs / steps, "ms", "F3")),
            Figure.AtMost(group, "our layer / bare world", layerMs / bareMs, 1.15, "x", "F3"),
            Figure.Info(group, "same scene: mean body height", $"{MeanHeight(context):F2} m ours, {MeanHeight(bare):F2} m bare"),
            Figure.AtMost(group, "our layer, allocated per step", (double)allocated / steps, 0, "B", "F1"),
            Figure.Info(group, "bare world, allocated per step", Figure.Show((double)bareAllocated / steps, "B", "F1")),
        ];
    }

    /// <summary>
    /// Dividing by BodyCount holds because BuildLayer gives each numbered object one Rigidbody and
    /// the track none.
    /// </summary>
    private static float MeanHeight(EngineContext context)
    {
        float sum = 0;
        foreach (var body in EngineObject.FindObjectsByType<Rigidbody>()) sum += body.Position.Y;
        return sum / PhysicsBenchScene.BodyCount;
    }

    private static float MeanHeight(World world)
    {
        float sum = 0;
        // Leaves out static bodies such as the track, which would add to the sum without being
        // among the 30 counted.
        foreach (var body in world.RigidBodies)
            if (body.MotionType == Jitter2.Dynamics.MotionType.Dynamic) sum += body.Position.Y;
        return sum / PhysicsBenchScene.BodyCount;
    }

    /// <summary>
    /// Contact delivery is counted as part of the layer's step, so the ratio includes the cost of
    /// the callbacks.
    /// </summary>
    private static void StepLayer(PhysicsWorld layer)
    {
        layer.Step(PhysicsBenchScene.Step);
        layer.DeliverContacts();
    }
}
