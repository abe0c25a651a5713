using Cloudrail.Content;
using Cloudrail.Engine;

namespace Cloudrail;

/// <summary>
/// Plays the first frames of a start (the splash and the main menu it hands over to) once in a
/// scratch engine of their own, headless and with a store in memory, on a thread of its own while
/// the window opens: the code those frames run is compiled by the time the real ones run it.
/// Engines share no state, so nothing of the scratch run reaches the game.
/// </summary>
internal static class FirstFramesWarmUp
{
    private const int Frames = 3;

    public static void Start(PlatformOptions platform) =>
        new Thread(() => Run(platform)) { IsBackground = true, Name = "cloudrail warm-up", Priority = ThreadPriority.BelowNormal }.Start();

    private static void Run(PlatformOptions platform)
    {
        try
        {
            using var scratch = new EngineContext(platform: platform with { OpensLinks = false, Offline = true });
            GameContent.Register(scratch);
            using var host = new GameHost(scratch, new HeadlessBackend(), 1f / 60f);
            scratch.Scenes.RequestLoad(scratch.Scenes.BuildList[0].Name);
            host.Run(Frames);
        }
        catch (Exception)
        {
            // Only a head start: whatever failed here, the real frames meet and report themselves.
        }
    }
}
