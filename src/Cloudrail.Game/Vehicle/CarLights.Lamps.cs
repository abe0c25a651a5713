using Cloudrail.Engine;

namespace Cloudrail.Game.Vehicle;

public sealed partial class CarLights
{
    /// <summary>Headlamps, lit with the main lights.</summary>
    public List<MeshRenderer> HeadLamps = [];

    /// <summary>Rear lamps: dim with the main lights, bright while braking.</summary>
    public List<MeshRenderer> RearLamps = [];

    public List<MeshRenderer> LeftTurnLamps = [];

    public List<MeshRenderer> RightTurnLamps = [];

    public List<MeshRenderer> ReverseLamps = [];

    /// <summary>Glow of a lit headlamp (emission, linear 0..4 per channel).</summary>
    public Color HeadLampColor = new(2.2f, 2.0f, 1.6f);

    /// <summary>Glow of the rear lamps with the main lights on and no brake.</summary>
    public Color TailLampColor = new(0.7f, 0.02f, 0.02f);

    public Color BrakeLampColor = new(2.4f, 0.08f, 0.05f);

    public Color TurnLampColor = new(2.4f, 1.1f, 0.05f);

    public Color ReverseLampColor = new(1.8f, 1.8f, 1.8f);

    /// <summary>The lamp state last written to the materials, so unchanged frames write nothing.</summary>
    private int shownLamps = -1;

    private int LampBits =>
        (MainLightsOn ? 1 : 0) | (LeftTurnLit ? 2 : 0) | (RightTurnLit ? 4 : 0) | (BrakeLit ? 8 : 0) | (ReverseLit ? 16 : 0);

    /// <summary>Writes the lamp state to the lamps' own materials as emission, when it changed.</summary>
    private void ShowLamps()
    {
        int bits = LampBits;
        if (bits == shownLamps) return;
        shownLamps = bits;
        Glow(HeadLamps, MainLightsOn ? HeadLampColor : Color.Black);
        Glow(RearLamps, BrakeLit ? BrakeLampColor : MainLightsOn ? TailLampColor : Color.Black);
        Glow(LeftTurnLamps, LeftTurnLit ? TurnLampColor : Color.Black);
        Glow(RightTurnLamps, RightTurnLit ? TurnLampColor : Color.Black);
        Glow(ReverseLamps, ReverseLit ? ReverseLampColor : Color.Black);
    }

    private static void Glow(List<MeshRenderer> lamps, Color emission)
    {
        foreach (var lamp in lamps)
            if (lamp.Exists()) lamp.Material.EmissionColor = emission;
    }
}
