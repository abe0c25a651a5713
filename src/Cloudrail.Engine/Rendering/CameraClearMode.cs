namespace Cloudrail.Engine;

/// <summary>What a camera shows behind the scene.</summary>
public enum CameraClearMode
{
    /// <summary>The sky of the render settings: gradient, sun and the sea of clouds.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    SolidColor,
}
