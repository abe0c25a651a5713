using Cloudrail.Engine;

namespace Cloudrail.Content.Cars;

/// <summary>Clears the portrait studio away once its cameras have drawn one frame; the pictures stay in their textures.</summary>
internal sealed class PortraitStudio : Behaviour
{
    [NotCopied] private int updates;

    /// <summary>Runs every frame: the first frame draws, the second removes the studio before anything draws again.</summary>
    protected override void Update()
    {
        if (++updates < 2) return;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }
}
