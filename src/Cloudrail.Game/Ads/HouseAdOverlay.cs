using Cloudrail.Engine;
using Cloudrail.Game.I18n;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The full-screen card of a shown house ad. For its first <see cref="CloseDelaySeconds"/> it
/// takes nothing, so a key still held from the menu cannot act on it; then its close button
/// appears with the focus, so a click on it, Enter or the gamepad's A close the card, as do
/// "go back" (Escape, the gamepad's B) through the card's <see cref="CancelTrigger"/>. Its store
/// button, on a sister game's card, opens that game's store page.
/// </summary>
public sealed class HouseAdOverlay : Behaviour
{
    /// <summary>Name of the resource that builds a card in the scene, a <c>Func&lt;HouseAdOverlay&gt;</c>.</summary>
    public const string ResourceName = "HouseAdCard";

    /// <summary>Seconds of real time before the card can be closed, 0..10.</summary>
    public float CloseDelaySeconds = 1f;

    public Text? Title;
    public Text? Tagline;
    public Button? StoreButton;
    public Text? StoreCaption;
    public Button? CloseButton;

    /// <summary>The card's "go back", which closes it once it may close.</summary>
    public CancelTrigger? Cancel;

    /// <summary>The car drawing, shown on a garage car's card.</summary>
    public GameObject? CarPicture;

    /// <summary>The car's body, painted in the ad's colour.</summary>
    public Image? CarPaint;

    /// <summary>The game tile, shown on a sister game's card; its image takes the ad's colour.</summary>
    public Image? GamePicture;

    /// <summary>The letter on the game tile.</summary>
    public Text? GameInitial;

    private InterstitialAd? owner;
    private HouseAd? ad;
    private float shownFor;

    /// <summary>True once the close button shows.</summary>
    public bool CanClose => shownFor >= CloseDelaySeconds;

    /// <summary>Fills the card with the ad, in the player's language, and hides the close button.</summary>
    internal void Present(HouseAd houseAd, InterstitialAd ownerAd)
    {
        ad = houseAd;
        owner = ownerAd;
        bool isGame = houseAd.PromotedGame > 0;
        string title = LanguageManager.GetString(houseAd.Title);
        SetText(Title, title);
        SetText(Tagline, LanguageManager.GetString(houseAd.Tagline));
        SetText(StoreCaption, houseAd.Action is { } action ? LanguageManager.GetString(action) : "");
        SetText(GameInitial, title.Length > 0 ? title[..1] : "");
        CarPicture?.SetActive(!isGame);
        Paint(CarPaint, houseAd.Colour);
        GamePicture?.GameObject.SetActive(isGame);
        Paint(GamePicture, houseAd.Colour);
        if (StoreButton.Exists())
        {
            StoreButton.GameObject.SetActive(isGame && houseAd.Action is not null);
            StoreButton.Interactable = false;
            StoreButton.OnClick.AddListener(FollowStoreLink);
        }
        CloseButton?.GameObject.SetActive(false);
        CloseButton?.OnClick.AddListener(Close);
        Cancel?.OnCancel.AddListener(Close);
    }

    protected override void Update()
    {
        if (owner is null || CanClose) return;
        shownFor += Time.UnscaledDeltaTime;
        if (CanClose) Reveal();
    }

    private void Reveal()
    {
        if (StoreButton.Exists()) StoreButton.Interactable = true;
        if (!CloseButton.Exists()) return;
        CloseButton.GameObject.SetActive(true);
        EventSystem.Current.SetFocus(CloseButton);
    }

    protected override void OnDestroy() => owner?.Forget();

    /// <summary>Closes the card when its close button shows; earlier it does nothing.</summary>
    public void Close()
    {
        if (owner is not { } closing || !CanClose) return;
        owner = null;
        Destroy(GameObject);
        closing.CloseByPlayer();
    }

    private void FollowStoreLink()
    {
        if (ad is not null) owner?.FollowStoreLink(ad.PromotedGame);
    }

    private static void SetText(Text? label, string value)
    {
        if (label.Exists()) label.Value = value;
    }

    private static void Paint(Image? picture, Color colour)
    {
        if (picture.Exists()) picture.Color = colour;
    }
}
