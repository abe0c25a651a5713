/*
 * Measures how long the garage portraits take to build and first draw in a real window, and how
 * much a later frame of the same cards costs. Run registers two scenes, warms the window on the
 * empty one, then switches to the portrait scene and times the frames around the switch. The
 * portrait scene's builder times the studio by itself and hands the result back through a captured
 * variable. The order of loads and runs is what separates start-up, building and steady drawing,
 * so it has to stay as it is.
 */
using System.Diagnostics;
using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Raylib;

namespace Cloudrail.Bench;

/// <summary>
/// `report portraits [--screenshot FILE] [--car N]`: the twelve garage portraits on cards in a grid
/// (or one car's, large): the time to build the studio, the frame that builds and draws them (after a
/// warmed-up window), and a later frame of the same cards. Needs a display (run under xvfb-run).
/// </summary>
internal static class PortraitReport
{
    private const string SceneName = "Portraits";

    public static void Register() => Reports.Register("portraits", Run);

    private static int Run(string[] args)
    {
        // Checked before anything is created, so a run without a display ends with a message and
        // exit code 1.
        if (!RaylibBackend.TryFindDisplay(out string message)) { Console.Error.WriteLine(message); return 1; }
        string? shot = BenchArgs.String(args, "--screenshot");
        int carAt = Array.IndexOf(args, "--car");
        // The car number counts from zero and must be below the catalogue's count. A missing,
        // unparsable or out-of-range value gives null, which selects the grid of cards.
        int? single = carAt >= 0 && carAt + 1 < args.Length && int.TryParse(args[carAt + 1], out int n) && n >= 0 && n < CarCatalog.Cars.Count ? n : null;
        double buildMs = 0;
        using var context = new EngineContext();
        context.Scenes.Add(new SceneDefinition("Empty", () => Canvas.Create("Cards")));
        // The builder runs when the scene is loaded, not here, so buildMs stays 0 until then and
        // is printed only after the frames have run.
        context.Scenes.Add(new SceneDefinition(SceneName, () =>
        {
            var watch = Stopwatch.StartNew();
            // A single car is rendered at 1600 by 800 because it is shown large; the array is
            // still indexed by car number.
            var sprites = single is null ? CarPortraits.Build() : CarPortraits.Build(1600, 800);
            buildMs = watch.Elapsed.TotalMilliseconds;
            if (single is { } car) Large(sprites[car]);
            else Cards(sprites);
        }));
        // No frame cap and no vertical sync, since waiting for either would be counted in the
        // frame times.
        var backend = new RaylibBackend(new WindowOptions { Width = 1280, Height = 720, TargetFps = 0, VSync = false, ScreenshotPath = shot });
        using var host = new GameHost(context, backend, 1f / 60f);
        context.Scenes.RequestLoad("Empty");
        // Twenty frames with an empty canvas take the window's first-frame costs out of the
        // portrait timing.
        host.Run(20);
        context.Scenes.RequestLoad(SceneName);
        // Just one frame, so the load, the studio and the first drawing all fall into this figure;
        // buildMs is a part of it, not an addition.
        double drawing = Timed(host, 1);
        // Ten untimed frames let the work that follows the load settle before the average of
        // twenty is taken.
        host.Run(10);
        double after = Timed(host, 20) / 20;
        Console.WriteLine($"portraits: twelve cars at {CarPortraits.DefaultWidth}x{CarPortraits.DefaultHeight}");
        Console.WriteLine($"  studio built (twelve templates, copies, cameras) in {buildMs:F1} ms");
        Console.WriteLine($"  frame that builds and draws them {drawing:F1} ms; a later frame of the same cards {after:F2} ms");
        return 0;
    }

    /// <summary>
    /// Returns the total for all the frames, so a caller that wants a per-frame figure divides by
    /// the count.
    /// </summary>
    private static double Timed(GameHost host, int frames)
    {
        var watch = Stopwatch.StartNew();
        host.Run(frames);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static void Large(Sprite sprite)
    {
        var canvas = Canvas.Create("Card").Transform;
        UiBuilder.Image(canvas, "Backdrop", UiPlace.Fill(), null, Color.FromHex("#1E2633"));
        // 1800 by 900 keeps the two-to-one shape of the 1600 by 800 portrait, so it is enlarged
        // without distortion.
        UiBuilder.Image(canvas, "Picture", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(1800, 900)), sprite, Color.White);
    }

    /// <summary>Garage-like cards, four by three, each with a portrait and the car's name.</summary>
    private static void Cards(Sprite[] sprites)
    {
        var ui = new UiBuilder();
        var canvas = Canvas.Create("Cards").Transform;
        UiBuilder.Image(canvas, "Backdrop", UiPlace.Fill(), null, Color.FromHex("#2B3A52"));
        var size = new Vector2(440, 300);
        for (int i = 0; i < sprites.Length; i++)
        {
            // Offsets run from the top left with y negative downwards, in steps of 450 across and
            // 320 down. Card 5 is column 1, row 1, at (510, -380).
            var offset = new Vector2(60 + (i % 4) * (size.X + 10), -60 - (i / 4) * (size.Y + 20));
            var card = ui.Panel(canvas, $"Card {i}", UiPlace.At(UiPlace.TopLeft, offset, size));
            UiBuilder.Image(card, "Picture", UiPlace.At(UiPlace.Top, new Vector2(0, -20), new Vector2(400, 200)), sprites[i], Color.White);
            // Sprite i is paired with car i, so the portraits must come in catalogue order and
            // number no more than the cars.
            ui.Label(card, "Name", CarCatalog.Cars[i].Name, UiPlace.At(UiPlace.Bottom, new Vector2(0, 16), new Vector2(400, 60)), TextRole.Body, TextAlignment.MiddleCenter);
        }
    }
}
