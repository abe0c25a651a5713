using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>
/// The UI event system on a garage-sized screen: twelve cards (image, label, lock, price,
/// button) in a scroll view plus a header, about 80 elements. Allocation per operation should be 0.
/// </summary>
[MemoryDiagnoser]
public class UiBench
{
    private EngineContext context = null!;
    private GameHost host = null!;
    private readonly List<UiRaycastResult> hits = new(16);
    private readonly PointerSample[] samples = new PointerSample[1];
    private GridLayoutGroup grid = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        context = new EngineContext();
        host = new GameHost(context, new HeadlessBackend(), 0.016667f);
        context.Scenes.Add(new SceneDefinition("Garage", BuildGarage));
        context.Scenes.RequestLoad("Garage");
        context.Input.Keyboard.Present = true;
        host.RunFrame();
        grid = GameObject.Find("Content")!.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(300f, 600f);
        grid.Columns = 12;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        context.Dispose();
    }

    /// <summary>One ray cast over the card list.</summary>
    [Benchmark]
    public int RaycastAll()
    {
        context.Ui.RaycastAll(new Vector2(300f, 300f), hits);
        return hits.Count;
    }

    /// <summary>A mouse gliding over the cards: hover changes, no presses.</summary>
    [Benchmark]
    public void HoveringMouse()
    {
        frame++;
        samples[0] = new PointerSample(0, new Vector2(100f + frame % 900, 300f), false);
        context.Ui.ProcessPointers(samples);
    }

    /// <summary>A finger that presses, drags the list a little and lets go, over and over.</summary>
    [Benchmark]
    public void DraggingFinger()
    {
        frame++;
        int step = frame % 8;
        samples[0] = new PointerSample(1, new Vector2(400f - step * 12f, 300f), step != 7);
        context.Ui.ProcessPointers(samples);
    }

    /// <summary>The focus walking the cards with the arrow keys, one move a frame (a held key alternating sides).</summary>
    [Benchmark]
    public void NavigatingFocus()
    {
        frame++;
        var keyboard = context.Input.Keyboard;
        keyboard[Key.RightArrow].Write(frame % 24 < 12 ? 1f : 0f);
        keyboard[Key.LeftArrow].Write(frame % 24 < 12 ? 0f : 1f);
        context.Input.Update(frame);
        context.Ui.ProcessNavigation(context.Input, 1f);
    }

    /// <summary>The twelve cards laid out again in a grid, as after a window resize.</summary>
    [Benchmark]
    public void GridLayout() => grid.Layout();

    private static void BuildGarage()
    {
        var canvas = Canvas.Create();
        var header = Box("Header", canvas.Transform, 0f, 980f, 1920f, 100f);
        header.GameObject.AddComponent<Image>();
        Box("CoinText", header, 1600f, 20f, 300f, 60f).GameObject.AddComponent<Text>().Value = "1234";
        var viewport = Box("Viewport", canvas.Transform, 0f, 100f, 1920f, 800f);
        viewport.GameObject.AddComponent<Image>();
        var content = Box("Content", viewport, 0f, 0f, 12 * 320f, 800f);
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        for (int i = 0; i < 12; i++)
        {
            var card = Box($"Card{i}", content, 20f + i * 320f, 100f, 300f, 600f);
            card.GameObject.AddComponent<Image>().CornerRadius = 24f;
            card.GameObject.AddComponent<Button>();
            Box("CarImage", card, 20f, 200f, 260f, 260f).GameObject.AddComponent<Image>();
            var lockIndicator = Box("LockIndicator", card, 0f, 0f, 300f, 600f);
            lockIndicator.GameObject.AddComponent<Image>().RaycastTarget = false;
            Box("LockPrice", lockIndicator, 50f, 40f, 200f, 60f).GameObject.AddComponent<Text>().Value = "500";
        }
    }

    private static RectTransform Box(string name, Transform parent, float x, float y, float width, float height) =>
        RectTransform.Create(name, parent, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
}
