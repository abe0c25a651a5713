using System.Globalization;
using Cloudrail.Engine;

namespace Cloudrail.Game.Progress;

/// <summary>
/// Shows the coin balance in its object's label once, when its screen opens. Screens whose
/// balance changes while open use the "CoinText" label instead, which every award refreshes.
/// </summary>
public sealed class CoinsUpdate : Behaviour
{
    /// <summary>Writes the balance into the label before the first frame.</summary>
    protected override void Start()
    {
        if (GetComponent<Text>() is { } label) label.Value = CoinsManager.GetCoins().ToString(CultureInfo.InvariantCulture);
        else Log.Error($"CoinsUpdate on '{Name}' has no text label to show the coins in.");
    }
}
