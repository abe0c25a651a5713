/*
 * Wires a car's sound components under its root and returns the CarSound that holds the engine
 * note, the looping tyre source on a child object and the body source. The body source is shared:
 * CarSound and ImpactSound both get it, so a change to its settings reaches both.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Sound;

namespace Cloudrail.Content.Sounds;

/// <summary>Gives a car template its voice: the engine note, a squeal source at the tyres and the one-shots of the body.</summary>
internal static class CarSounds
{
    public static CarSound AddTo(GameObject root, EngineTimbre timbre)
    {
        var engine = root.AddComponent<EngineSound>();
        engine.Timbre = timbre;
        var tyres = new GameObject("TyreSound", root.Transform);
        tyres.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        var squeal = tyres.AddComponent<AudioSource>();
        squeal.Clip = GameSounds.TyreSqueal;
        squeal.Loop = true;
        // At zero volume the loop stays silent until something raises it through sound.Tyres.
        squeal.Volume = 0;
        var body = root.AddComponent<AudioSource>();
        body.MinDistance = 4f;
        var sound = root.AddComponent<CarSound>();
        sound.Engine = engine;
        sound.Tyres = squeal;
        sound.Body = body;
        sound.GearShiftClip = GameSounds.GearShift;
        sound.BackfireClip = GameSounds.Backfire;
        sound.LandingClip = GameSounds.Landing;
        var knocks = root.AddComponent<ImpactSound>();
        knocks.Source = body;
        knocks.Clip = GameSounds.Landing;
        knocks.FromSpeed = 3f;
        return sound;
    }
}
