namespace Cloudrail.Engine;

/// <summary>The ears of the scene, at its object's pose; the most recently enabled one is used.</summary>
public sealed class AudioListener : Behaviour
{
    protected override void OnEnable() => EngineContext.Current.Audio.Add(this);

    protected override void OnDisable() => EngineContext.Current.Audio.Remove(this);
}
