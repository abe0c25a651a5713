using BenchmarkDotNet.Attributes;
using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Bench;

/// <summary>
/// The menus' steady state, a whole headless frame each: the main menu at rest, the main menu with
/// the focus walking its card strip (which scrolls to every card), and the garage at rest; and
/// the cost of opening the main menu. Allocation per frame should be 0.
/// </summary>
[MemoryDiagnoser]
public class MenuBench
{
    private EngineContext context = null!;
    private GameHost host = null!;
    private int frame;

    [GlobalSetup(Targets = [nameof(MainMenuFrame), nameof(MainMenuWalkingFocus), nameof(OpenMainMenu)])]
    public void SetupMainMenu() => Open(SceneNames.MenuMain);

    [GlobalSetup(Target = nameof(GarageFrame))]
    public void SetupGarage() => Open(SceneNames.Garage);

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        context.Dispose();
    }

    [Benchmark]
    public void MainMenuFrame() => host.RunFrame();

    /// <summary>Right along the strip for a while, then left back, one move every other frame.</summary>
    [Benchmark]
    public void MainMenuWalkingFocus()
    {
        frame++;
        var keyboard = context.Input.Keyboard;
        bool press = frame % 2 == 0;
        bool right = frame % 24 < 12;
        keyboard[Key.RightArrow].Write(press && right ? 1f : 0f);
        keyboard[Key.LeftArrow].Write(press && !right ? 1f : 0f);
        host.RunFrame();
    }

    [Benchmark]
    public void GarageFrame() => host.RunFrame();

    /// <summary>A load of the main menu and its first frame.</summary>
    [Benchmark]
    public void OpenMainMenu()
    {
        SceneManager.LoadScene(SceneNames.MenuMain);
        host.RunFrame();
    }

    private void Open(string scene)
    {
        context = new EngineContext();
        GameContent.Register(context);
        context.Input.Keyboard.Present = true;
        host = new GameHost(context, new HeadlessBackend(), 0.016667f);
        context.Scenes.RequestLoad(scene);
        for (int i = 0; i < 10; i++) host.RunFrame();
    }
}
