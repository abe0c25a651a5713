using Cloudrail.Engine;

namespace Cloudrail.Game.Ads;

/// <summary>A scene component that does nothing; scenes may hold it as a marker.</summary>
internal sealed class InterController : Behaviour;
