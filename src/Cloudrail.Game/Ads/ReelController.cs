using Cloudrail.Engine;

namespace Cloudrail.Game.Ads;

/// <summary>Hands a scene over to the remembered level scene as soon as it starts.</summary>
internal sealed class ReelController : Behaviour
{
    protected override void Start() => ReelManager.LoadScene();
}
