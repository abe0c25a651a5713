/*
 * Checks the help panel of the Proving Ground: which keys it lists on a desktop and on a phone,
 * and that on a desktop it stays narrow and off the car. Ground builds and runs the scene, Keys
 * collects the listed texts, and CarOnScreen projects the car's box to pixels for comparison with
 * the panel. Keys and the camera lookup read global state, so Ground has to run before them.
 */
using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Players;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Raylib;

namespace Cloudrail.Tests.Content.ProvingGround;

public class HelpPanelTests
{
    /// <summary>The Proving Ground in a window of a size, on a desktop or a phone, run until the camera settled behind the car.</summary>
    private static (EngineContext Context, GameHost Host) Ground(int width, int height, bool mobile)
    {
        var context = new EngineContext(platform: new PlatformOptions(IsMobile: mobile));
        GameContent.Register(context);
        context.Display.Resize(width, height);
        var host = new GameHost(context, new HeadlessBackend(), 1f / 60f);
        context.Scenes.RequestLoad(ProvingGroundScene.Name);
        for (int i = 0; i < 90; i++) host.RunFrame();
        // The caller owns both and must dispose them. The nested using blocks in the tests end the
        // host first and then the context it runs on.
        return (context, host);
    }

    private static List<string> Keys() =>
        EngineContext.Current.AllObjects.Where(o => o.Name.StartsWith("HelpKeys", StringComparison.Ordinal)).Select(o => o.GetComponent<Text>()!.Value).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADesktopsHelpListsKeysAndAPhonesListsItsOnScreenButtons(bool mobile)
    {
        var (context, host) = Ground(1280, 720, mobile);
        using (context)
        using (host)
        {
            var keys = Keys();
            if (mobile)
            {
                Assert.Contains("GAS", keys);
                Assert.Contains("BRAKE", keys);
                Assert.DoesNotContain(keys, k => k.Contains("Space") || k.Contains("F1"));
            }
            else Assert.Equal(HelpLines.Desktop.Select(l => l.Keys), keys);
        }
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheDesktopHelpIsANarrowColumnClearOfTheCar(int width, int height)
    {
        var (context, host) = Ground(width, height, mobile: false);
        using (context)
        using (host)
        {
            var panel = GameObject.Find("HelpPanel")!.GetComponent<RectTransform>()!;
            var r = panel.WorldRect;
            float scale = panel.Canvas!.ScaleFactor;
            // WorldRect is in canvas units, and the scale factor turns them into pixels: 200 units
            // at a factor of 1.5 are 300 pixels. In an 800 pixel window the panel may take up to
            // 240.
            var help = new Rect(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);
            Assert.True(help.Width <= width * 0.3f, $"the help takes {help.Width} of {width} pixels across");

            var car = CarOnScreen(GameController.Instance!.PlayerCar!.Transform, width, height);
            bool overlaps = help.X < car.Max.X && car.X < help.Max.X && help.Y < car.Max.Y && car.Y < help.Max.Y;
            Assert.False(overlaps, $"the help {help} covers the car {car}");
        }
    }

    /// <summary>The screen rectangle (pixels, bottom-left origin) round the corners of the car's body box.</summary>
    private static Rect CarOnScreen(Transform car, int width, int height)
    {
        var camera = Camera.Main!;
        var viewProjection = ViewMath.GlView(camera.ViewMatrix) * ViewMath.Perspective(camera.FieldOfView, (float)width / height, camera.NearClip, camera.FarClip);
        var half = CarCatalog.Baseline.BodySize * 0.5f;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        // The bits of i pick the corner: the lowest one x, the next y, the highest z. So i = 5
        // gives +x, the bottom and +z. Height runs from 0 to the full body height, not from -half
        // to +half as the other axes do.
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(i % 2 == 0 ? -half.X : half.X, i / 2 % 2 == 0 ? 0f : 2f * half.Y, i / 4 == 0 ? -half.Z : half.Z);
            // A corner without a screen point throws here and fails the test, so the whole box has
            // to be in view of the projection.
            var p = ViewMath.WorldToScreen(car.TransformPoint(corner), viewProjection, width, height)!.Value;
            (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
        }
        return Rect.FromMinMax(min, max);
    }
}
