using Cloudrail.Engine;

namespace Cloudrail.Game.Ads;

/// <summary>The keys that close a full-screen ad once its close button shows: Escape, Enter, or the gamepad's B.</summary>
internal static class AdCloseKeys
{
    /// <summary>True on the frame one of the close keys went down.</summary>
    public static bool WerePressedThisFrame()
    {
        if (Keyboard.Current is { } keyboard &&
            (keyboard.WasPressedThisFrame(Key.Escape) || keyboard.WasPressedThisFrame(Key.Enter) || keyboard.WasPressedThisFrame(Key.NumpadEnter)))
            return true;
        return Gamepad.Current is { } pad && pad.ButtonEast.WasPressedThisFrame;
    }
}
