using Cloudrail.Engine;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

public sealed partial class RaylibBackend
{
    private RenderQuality driverQuality;
    private int graphicsVersion = -1;

    /// <summary>Switches the rendering tier between frames (its shaders and targets are made afresh); the player's options stay over it.</summary>
    public void UseQuality(RenderQuality quality)
    {
        if (!open) return;
        context!.Rendering.Graphics.Quality = quality;
        FollowGraphics(context);
    }

    /// <summary>The tier the options ask for, with their choices over it; no tier named is the window's own (asked for, or the driver's).</summary>
    private QualityTier TierFor(GraphicsOptions graphics) => QualityTier.For(graphics.Quality ?? driverQuality).With(graphics);

    /// <summary>Takes up a change of the player's picture options before drawing: a new renderer when the tier changed, and fullscreen.</summary>
    private void FollowGraphics(EngineContext engine)
    {
        var graphics = engine.Rendering.Graphics;
        if (graphics.Version == graphicsVersion) return;
        graphicsVersion = graphics.Version;
        var tier = TierFor(graphics);
        if (tier != renderer!.Tier)
        {
            renderer.Dispose();
            renderer = new SceneRenderer(tier);
        }
        if (!options.Hidden && graphics.Fullscreen != IsWindowFullscreen()) ToggleFullscreenKeepingSize();
    }
}
