using Cloudrail.Engine;

namespace Cloudrail.Game.Progress;

/// <summary>The garage items in the preferences store: which car is selected for driving.</summary>
public sealed class ShopManager : Behaviour
{
    /// <summary>Store key of the selected car's position in the item list.</summary>
    public const string CURRENTITEM = "CURRENTITEM";

    /// <summary>The selected car's position, 0..11; 0 when none is stored.</summary>
    public static int GetCurrentItemPos() => PrefsStore.GetInt(CURRENTITEM);
}
