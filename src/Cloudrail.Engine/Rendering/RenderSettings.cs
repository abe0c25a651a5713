namespace Cloudrail.Engine;

/// <summary>Scene-wide look: ambient light, fog, the sky gradient, the sun disc and the sea of clouds below.</summary>
public sealed class RenderSettings
{
    /// <summary>Ambient light from above (hemispheric).</summary>
    public Color AmbientSky = new(0.52f, 0.62f, 0.78f);

    /// <summary>Ambient light from below (bounced off the clouds).</summary>
    public Color AmbientGround = new(0.42f, 0.40f, 0.42f);

    /// <summary>Fog on or off.</summary>
    public bool FogEnabled = true;

    /// <summary>Colour things fade to with distance; best close to the horizon colour.</summary>
    public Color FogColor = new(0.74f, 0.84f, 0.95f);

    /// <summary>Exponential-squared fog density per metre, 0..0.1.</summary>
    public float FogDensity = 0.0035f;

    /// <summary>Sky straight up.</summary>
    public Color SkyTop = new(0.22f, 0.44f, 0.80f);

    /// <summary>Sky at the horizon.</summary>
    public Color SkyHorizon = new(0.74f, 0.84f, 0.95f);

    /// <summary>Below the horizon, where no cloud covers it.</summary>
    public Color SkyBottom = new(0.55f, 0.66f, 0.80f);

    /// <summary>Draws the sun as a disc in the sky.</summary>
    public bool SunDisc = true;

    /// <summary>Angular radius of the sun disc in degrees, 0.1..10.</summary>
    public float SunDiscSize = 1.6f;

    /// <summary>Draws far mountains breaking through the clouds around the horizon.</summary>
    public bool Mountains = true;

    /// <summary>Draws a sea of clouds below the track.</summary>
    public bool CloudSea = true;

    /// <summary>World height of the cloud tops in metres (below the track).</summary>
    public float CloudSeaHeight = -60f;

    /// <summary>Colour of sunlit cloud tops.</summary>
    public Color CloudColor = new(1f, 1f, 1f);

    /// <summary>Share of the sky below covered by clouds, 0..1.</summary>
    public float CloudCover = 0.6f;

    /// <summary>Metres around the camera that receive sun shadows, 10..500.</summary>
    public float ShadowDistance = 80f;
}
