using Cloudrail.Engine;

namespace Cloudrail.Content.Sounds;

/// <summary>The game's clips, made once and shared by every scene.</summary>
internal static class GameSounds
{
    public static SoundClip Backfire { get; } = SoundRecipes.Backfire();
    public static SoundClip GearShift { get; } = SoundRecipes.GearShift();
    public static SoundClip TyreSqueal { get; } = SoundRecipes.TyreSqueal();
    public static SoundClip Landing { get; } = SoundRecipes.Landing();
    public static SoundClip Coin { get; } = SoundRecipes.CoinChime();
    public static SoundClip FireWhoosh { get; } = SoundRecipes.FireWhoosh();
    public static SoundClip HammerHit { get; } = SoundRecipes.HammerHit();
    public static SoundClip ButtonClick { get; } = SoundRecipes.ButtonClick();
    public static SoundClip RecordChime { get; } = SoundRecipes.RecordChime();

    /// <summary>Every clip, for checks over all of them.</summary>
    public static IReadOnlyList<SoundClip> All => [Backfire, GearShift, TyreSqueal, Landing, Coin, FireWhoosh, HammerHit, ButtonClick, RecordChime];

    /// <summary>Gives the engine the sounds it plays by itself: the click of every button.</summary>
    public static void Register(EngineContext context) => context.Audio.ButtonClick = ButtonClick;
}
