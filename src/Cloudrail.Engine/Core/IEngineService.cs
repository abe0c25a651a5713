namespace Cloudrail.Engine;

/// <summary>
/// Something an engine holds one of, made on first use by <see cref="EngineContext.Service{T}"/>
/// and disposed with the engine when it is disposable. Per-engine state lives here rather than in
/// statics, so engines side by side (parallel tests) never see each other's.
/// </summary>
public interface IEngineService<TSelf> where TSelf : class, IEngineService<TSelf>
{
    /// <summary>Makes the engine's one instance; called once per engine.</summary>
    static abstract TSelf Create(EngineContext engine);
}
