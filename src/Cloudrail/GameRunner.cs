using Cloudrail.Content;
using Cloudrail.Engine;

namespace Cloudrail;

/// <summary>Sets up one game from the options, runs it and writes what was asked for at exit.</summary>
public static class GameRunner
{
    public static int Run(GameOptions options, TextWriter error)
    {
        using var context = new EngineContext(options.Seed);
        context.Log.ToConsole = true;
        GameContent.Register(context);

        string scene = options.Scene ?? context.Scenes.BuildList[0].Name;
        if (context.Scenes.IndexOf(scene) < 0)
        {
            error.WriteLine($"cloudrail: unknown scene \"{scene}\". Scenes: {context.Scenes.NameList}.");
            return CommandLineParser.UsageError;
        }

        using var host = new GameHost(context, new HeadlessBackend(), options.FrameTime);
        context.Scenes.RequestLoad(scene);
        host.Run(options.Frames);

        if (options.ReportFile is { } reportFile) RunReport.Write(reportFile, host);
        return 0;
    }
}
