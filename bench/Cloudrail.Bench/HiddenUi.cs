using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>Switches off every shown canvas until disposed, for frames of the 3D picture alone.</summary>
internal sealed class HiddenUi : IDisposable
{
    private readonly List<Canvas> hidden = EngineObject.FindObjectsByType<Canvas>().Where(c => c.GameObject.ActiveSelf).ToList();

    public HiddenUi()
    {
        foreach (var canvas in hidden) canvas.GameObject.SetActive(false);
    }

    public void Dispose()
    {
        foreach (var canvas in hidden) canvas.GameObject.SetActive(true);
    }
}
