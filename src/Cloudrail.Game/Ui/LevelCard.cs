using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Ui;

/// <summary>
/// A card of the level select as a button: an unlocked level opens its scene through "Loader";
/// a locked one does nothing and takes no focus.
/// </summary>
public sealed class LevelCard : Behaviour
{
    /// <summary>The level of group 0 this card shows.</summary>
    public int level;

    /// <summary>The scene the level plays in.</summary>
    public string levelScene = SceneNames.Parkour1;

    /// <summary>A locked card's button stops taking presses and the focus.</summary>
    protected override void Start()
    {
        if (GetComponent<Button>() is { } button) button.Interactable = IsUnlocked;
    }

    /// <summary>Opens the level when it is unlocked.</summary>
    public void Open()
    {
        if (IsUnlocked) LevelManager.LoadLevel(levelScene);
    }

    private bool IsUnlocked => LevelManager.IsLevelUnlocked(0, level);
}
