using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Fills the level select's cards once as it opens, from the stored progress of group 0: each card's
/// number, its lock, and three stars with the unearned ones dark.
/// </summary>
public sealed class LevelsController : Behaviour
{
    /// <summary>The picture of an unearned star.</summary>
    public Sprite? blackStar;

    /// <summary>A card's name is this, the level index from 0, and <see cref="LEVELNAME2"/>.</summary>
    public string LEVELNAME = "Level (";

    public string LEVELNAME2 = ")";

    /// <summary>Fills every card of group 0 in level order.</summary>
    protected override void Start()
    {
        int count = LevelManager.GetLevelCount(0);
        for (int level = 0; level < count; level++) FillCard(level);
    }

    private void FillCard(int level)
    {
        var card = SceneObjects.Require(LEVELNAME + level.ToString(CultureInfo.InvariantCulture) + LEVELNAME2);
        var number = card.GetComponentInChildren<Text>() ?? throw new InvalidOperationException($"The level card \"{card.Name}\" has no number label.");
        number.Value = (level + 1).ToString("00", CultureInfo.InvariantCulture);
        if (!LevelManager.IsLevelUnlocked(0, level))
        {
            Part(card, "Stars").SetActive(false);
            return;
        }
        Part(card, "Lock").SetActive(false);
        int progress = LevelManager.GetLevelProgress(0, level);
        if (progress <= 2) Star(card, 3).Sprite = blackStar;
        if (progress <= 1) Star(card, 2).Sprite = blackStar;
        if (progress <= 0) Star(card, 1).Sprite = blackStar;
    }

    private static Image Star(GameObject card, int star) =>
        Part(card, "Stars/Star " + star.ToString(CultureInfo.InvariantCulture)).GetComponent<Image>()
        ?? throw new InvalidOperationException($"Star {star} of the level card \"{card.Name}\" has no image.");

    private static GameObject Part(GameObject card, string path) =>
        SceneObjects.Child(card, path) ?? throw new InvalidOperationException($"The level card \"{card.Name}\" has no \"{path}\".");
}
