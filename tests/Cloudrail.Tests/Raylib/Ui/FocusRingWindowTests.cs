using Cloudrail.Content;
using Cloudrail.Content.Players;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using RColor = Raylib_cs.Color;

namespace Cloudrail.Tests.Raylib;

/// <summary>
/// Opens the Proving Ground in the real window on a virtual X server, opens its menu with
/// Escape and checks the screenshot: the accent ring is drawn round exactly one menu button.
/// </summary>
[Collection(Cloudrail.Tests.Raylib.WindowCollection.Name)]
public class FocusRingWindowTests
{
    private const int Width = 1280, Height = 720;
    private static readonly string[] MenuButtons = ["ResumeButton", "RestartButton", "NextCarButton", "ResetCarButton"];

    [SkippableFact]
    public void TheFocusedMenuButtonAndOnlyItHasTheAccentRing()
    {
        Skip.IfNot(DemoWindowRun.OnPath("xvfb-run"), "xvfb-run is not installed (apt-get install xvfb), so no window can open here.");
        string shot = Path.Combine(Path.GetTempPath(), $"cloudrail-ring-{Guid.NewGuid():N}.png");
        string script = Path.ChangeExtension(shot, ".txt");
        File.WriteAllText(script, "5 tap <Keyboard>/escape\n");
        try
        {
            var (code, log) = DemoWindowRun.Run("xvfb-run", [.. DemoWindowRun.VirtualScreen(Width, Height), "dotnet", Path.Combine(AppContext.BaseDirectory, "cloudrail.dll"),
                "--scene", ProvingGroundScene.Name, "--input", script, "--frames", "30", "--screenshot", shot], AppContext.BaseDirectory);
            Assert.True(code == 0 && File.Exists(shot), $"window run failed ({code}):\n{log}");
            var rings = RingRects();
            var image = Raylib_cs.Raylib.LoadImage(shot);
            try
            {
                var ringed = MenuButtons.Where(name => AccentPixels(image, rings[name]) > 40).ToList();
                Assert.Single(ringed);
            }
            finally { Raylib_cs.Raylib.UnloadImage(image); }
        }
        finally
        {
            File.Delete(shot);
            File.Delete(script);
        }
    }

    /// <summary>Where each button's ring lies on the screen (pixels, bottom-left origin), from the same scene built headless with its menu open.</summary>
    private static Dictionary<string, Rect> RingRects()
    {
        using var context = new EngineContext();
        GameContent.Register(context);
        using var host = new GameHost(context, new HeadlessBackend(), 1f / 60f);
        context.Scenes.RequestLoad(ProvingGroundScene.Name);
        host.RunFrame();
        var all = context.AllObjects.ToList();
        all.First(o => o.Name == "MenuPanel").SetActive(true);
        host.RunFrame();
        var rects = new Dictionary<string, Rect>();
        foreach (var name in MenuButtons)
        {
            var rect = all.First(o => o.Name == name + "Focus").GetComponent<RectTransform>()!;
            float scale = rect.Canvas!.ScaleFactor;
            var r = rect.WorldRect;
            rects[name] = new Rect(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);
        }
        return rects;
    }

    /// <summary>Accent-coloured pixels along the left and right edges (the buttons' neighbours sit above and below).</summary>
    private static int AccentPixels(Raylib_cs.Image image, Rect ring)
    {
        var accent = UiStyle.Default.Accent;
        int count = 0;
        for (int y = (int)(ring.Y + ring.Height * 0.25f); y < ring.Y + ring.Height * 0.75f; y++)
            for (int x = (int)ring.X; x < ring.X + ring.Width; x++)
            {
                if (x > ring.X + 4 && x < ring.X + ring.Width - 5) continue;
                RColor c = Raylib_cs.Raylib.GetImageColor(image, x, image.Height - 1 - y);
                if (Math.Abs(c.R - accent.R * 255) < 40 && Math.Abs(c.G - accent.G * 255) < 40 && Math.Abs(c.B - accent.B * 255) < 40) count++;
            }
        return count;
    }
}
