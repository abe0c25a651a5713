using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>Pulses its renderer's own material between two colours, there and back every 2 seconds of game time.</summary>
#pragma warning disable IDE1006 // the name the game's scenes know it by
public sealed class colorChange : Behaviour
#pragma warning restore IDE1006
{
    /// <summary>Colour at the start of each pulse.</summary>
    public Color color01;

    /// <summary>Colour at the peak of each pulse, one second in.</summary>
    public Color color02;

    private MeshRenderer? meshRenderer;

    protected override void Awake() => meshRenderer = GetComponent<MeshRenderer>();

    protected override void Update()
    {
        if (meshRenderer is null) return;
        var c = ColorAt(Time.GameTime);
        var material = meshRenderer.Material;
        material.Color = c;
        material.SetColor(Material.EmissionProperty, c);
    }

    /// <summary>The pulse colour at a game time in seconds.</summary>
    public Color ColorAt(float time) => Color.Lerp(color01, color02, GameMath.PingPong(time, 1f));
}
