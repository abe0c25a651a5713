/*
 * Builds the node tree of the house ad's card and returns it as a HouseAdOverlay. HouseAdCatalog
 * registers Build as the resource's builder, so each call makes a new tree. Build lays down
 * backdrop and panel, then AddPicture and AddWords each fill one side and store on the overlay the
 * nodes it needs later. Headline, tagline and store caption start empty.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using static Cloudrail.Content.Ads.AdUi;

namespace Cloudrail.Content.Ads;

/// <summary>
/// The house ad's full-screen card: a picture on the left (a garage car, or a sister game's
/// tile), headline, tagline and store button on the right, the "Ad" mark and the close button
/// at the top. The ad fills in texts and colours when it shows.
/// </summary>
internal static class HouseAdCard
{
    private static readonly Vector2 CardSize = new(1240f, 680f);

    /// <summary>Builds a card in the scene being played.</summary>
    public static HouseAdOverlay Build()
    {
        var (canvas, cancel) = Screen(HouseAdOverlay.ResourceName, Color.Black with { A = 0.72f });
        var overlay = canvas.GameObject.AddComponent<HouseAdOverlay>();
        overlay.Cancel = cancel;
        var card = Kit.Panel(canvas.Transform, "Card", UiPlace.At(UiPlace.Centre, Vector2.Zero, CardSize));
        card.GameObject.GetComponent<Image>()!.Color = Kit.Style.Panel with { A = 0.97f };
        AdBadge(card, new Vector2(24f, -24f));
        AddPicture(card, overlay);
        AddWords(card, overlay);
        overlay.CloseButton = CloseButton(card, new Vector2(-24f, -24f));
        return overlay;
    }

    private static void AddPicture(Transform card, HouseAdOverlay overlay)
    {
        var frame = UiBuilder.Image(card, "Picture", UiPlace.At(UiPlace.Left, new Vector2(64f, -20f), new Vector2(460f)), null, Color.FromHex("#4A90D9"), 16f).Transform;
        UiBuilder.Image(frame, "Horizon", UiPlace.At(UiPlace.Bottom, Vector2.Zero, new Vector2(460f, 170f)), null, Color.FromHex("#D6E6F2"), 16f);
        overlay.CarPaint = Car(frame, UiPlace.At(UiPlace.Centre, new Vector2(0f, -20f), new Vector2(380f, 110f)), 1f);
        // Car returns only the body image; its parent is the group that also holds glass and
        // wheels, so the overlay gets the car as a whole here.
        overlay.CarPicture = overlay.CarPaint.Transform.Parent!.GameObject;
        var tile = UiBuilder.Image(frame, "GameTile", UiPlace.At(UiPlace.Centre, new Vector2(0f, 10f), new Vector2(300f)), null, Color.White, 64f);
        tile.OutlineWidth = 6f;
        tile.OutlineColor = Color.White;
        overlay.GamePicture = tile;
        var initial = Kit.Label(tile.Transform, "GameInitial", "", UiPlace.Fill(), TextRole.Title, TextAlignment.MiddleCenter);
        // With the minimum equal to the size, the letter has no room to shrink.
        initial.FontSize = initial.MinFontSize = 190f;
        overlay.GameInitial = initial;
    }

    private static void AddWords(Transform card, HouseAdOverlay overlay)
    {
        // These follow from the card and picture sizes: 64 margin + 460 picture + 60 gap = 584,
        // and 584 + 592 = 1176 leaves 64 on the right of 1240. Change them together.
        const float left = 584f, width = 592f;
        overlay.Title = Kit.Label(card, "Title", "", UiPlace.At(UiPlace.TopLeft, new Vector2(left, -110f), new Vector2(width, 150f)), TextRole.Title, TextAlignment.LowerLeft);
        // The title's box ends at 110 + 150 = 260, so this one starts 16 below it; bottom and top
        // alignment keep the two texts together when either is short.
        var tagline = Kit.Label(card, "Tagline", "", UiPlace.At(UiPlace.TopLeft, new Vector2(left, -276f), new Vector2(width, 110f)), TextRole.Body, TextAlignment.UpperLeft);
        tagline.Color = Kit.Style.TextSecondary;
        overlay.Tagline = tagline;
        var store = Kit.Button(card, "StoreButton", "", UiPlace.At(UiPlace.BottomLeft, new Vector2(left, 88f), new Vector2(width, 104f)));
        store.TargetGraphic!.Color = Kit.Style.Accent;
        overlay.StoreCaption = store.GetComponentInChildren<Text>()!;
        overlay.StoreCaption.Color = Ink;
        overlay.StoreButton = store;
    }
}
