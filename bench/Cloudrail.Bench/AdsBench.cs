using BenchmarkDotNet.Attributes;
using Cloudrail.Content.Ads;
using Cloudrail.Content.Managers;
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.Progress;

namespace Cloudrail.Bench;

/// <summary>
/// The ads' steady state: draining an empty main-thread queue, and a whole headless frame with
/// the house ad's card up over "Loader" or the video playing over a menu. Allocation per
/// operation should be 0. The house-ad frame runs one (empty) physics step at 60 frames a
/// second; the video's tiny frames run none, so the two times do not compare.
/// </summary>
[MemoryDiagnoser]
public class AdsBench
{
    private EngineContext context = null!;
    private GameHost host = null!;

    [GlobalSetup(Target = nameof(DrainEmpty))]
    public void SetupEmpty() => Start(0.016667f);

    [GlobalSetup(Target = nameof(FrameWithHouseAd))]
    public void SetupHouseAd()
    {
        Start(0.016667f);
        LevelManager.LoadLevel("Level");
        Frames(3);
        // The card stays up for good: no player closes it and the loader never gives up.
        EngineObject.FindFirstObjectByType<SceneLoader>()!.TimeOutSeconds = float.MaxValue;
        Frames(120);
    }

    [GlobalSetup(Target = nameof(FrameWithVideo))]
    public void SetupVideo()
    {
        // Tiny frames, so the longest video outlasts every iteration.
        Start(1e-6f);
        ReelManager.ShowReward(1);
        EngineObject.FindFirstObjectByType<VideoAdOverlay>()!.DurationSeconds = 60f;
        Frames(3);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        context.Dispose();
    }

    [Benchmark]
    public void DrainEmpty() => context.MainThread.Drain();

    [Benchmark]
    public void FrameWithHouseAd() => host.RunFrame();

    [Benchmark]
    public void FrameWithVideo() => host.RunFrame();

    private void Start(float frameTime)
    {
        context = new EngineContext();
        host = new GameHost(context, new HeadlessBackend(), frameTime);
        HouseAdCatalog.Register(context);
        context.Scenes.Add(new SceneDefinition("Menu", () => ManagersTemplate.Place()));
        context.Scenes.Add(LoaderScene.Definition);
        context.Scenes.Add(new SceneDefinition("Level", () => ManagersTemplate.Place()));
        context.Scenes.RequestLoad("Menu");
        Frames(3);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++) host.RunFrame();
    }
}
