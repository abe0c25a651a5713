namespace Cloudrail.Engine;

/// <summary>How much the renderer spends on a frame; the backend turns it into shadows, lighting, sky and sampling.</summary>
public enum RenderQuality
{
    Low,
    Medium,
    High,
}
