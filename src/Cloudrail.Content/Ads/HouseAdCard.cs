using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using static Cloudrail.Content.Ads.AdUi;

namespace Cloudrail.Content.Ads;

/// <summary>
/// The house ad's full-screen card: a picture on the left (a garage car, or a sister game's
/// tile), headline, tagline and store button on the right, the "Ad" mark and the close button
/// at the top. The ad fills in texts and colours when it shows.
/// </summary>
public static class HouseAdCard
{
    private static readonly Vector2 CardSize = new(1240f, 680f);

    public static GameObject Build()
    {
        var (root, _, cancel) = Screen(HouseAdOverlay.TemplateName, Color.Black with { A = 0.72f });
        var overlay = root.AddComponent<HouseAdOverlay>();
        var card = Place("Card", root.Transform, new Vector2(0.5f), Vector2.Zero, CardSize);
        var face = Box(card, Panel with { A = 0.97f }, 16f);
        face.OutlineWidth = 2f;
        face.OutlineColor = Panel with { R = 0.3f, G = 0.37f, B = 0.48f };
        AdBadge(card, new Vector2(64f, -46f));
        AddPicture(card, overlay);
        AddWords(card, overlay);
        overlay.Cancel = cancel;
        overlay.CloseButton = CloseButton(card, new Vector2(-62f, -62f));
        return root;
    }

    private static void AddPicture(RectTransform card, HouseAdOverlay overlay)
    {
        var frame = Place("Picture", card, new Vector2(0f, 0.5f), new Vector2(300f, -10f), new Vector2(460f, 460f));
        Box(frame, Color.FromHex("#4A90D9"), 16f);
        var horizon = RectTransform.Create("Horizon", frame, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(460f, 170f));
        Box(horizon, Color.FromHex("#D6E6F2"), 16f);
        overlay.CarPicture = CarPicture(frame, overlay);
        overlay.GamePicture = GameTile(frame, overlay);
    }

    /// <summary>A side view of a car: glass behind the body, two wheels in front of it.</summary>
    private static GameObject CarPicture(Transform frame, HouseAdOverlay overlay)
    {
        var car = Place("Car", frame, new Vector2(0.5f), new Vector2(0f, -20f), new Vector2(380f, 110f));
        var glass = Place("CarGlass", car, new Vector2(0.5f), new Vector2(-20f, 85f), new Vector2(220f, 96f));
        Box(glass, Color.FromHex("#2B3A4A"), 36f);
        Box(Place("CarGlassShine", glass, new Vector2(0.5f), new Vector2(10f, 20f), new Vector2(150f, 14f)), Color.White with { A = 0.35f }, 7f);
        overlay.CarPaint = Box(Stretch("CarBody", car), Color.White, 40f);
        foreach (float x in (float[])[-110f, 110f])
        {
            var tyre = Place(x < 0 ? "RearWheel" : "FrontWheel", car, new Vector2(0.5f, 0f), new Vector2(x, 0f), new Vector2(112f));
            Box(tyre, Color.FromHex("#15181D"), 56f);
            Box(Place(tyre.Name + "Rim", tyre, new Vector2(0.5f), Vector2.Zero, new Vector2(52f)), Color.FromHex("#E6EBF0"), 26f);
        }
        return car.GameObject;
    }

    /// <summary>A rounded app tile with the game's initial.</summary>
    private static Image GameTile(Transform frame, HouseAdOverlay overlay)
    {
        var tile = Place("GameTile", frame, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(300f));
        var image = Box(tile, Color.White, 64f);
        image.OutlineWidth = 6f;
        image.OutlineColor = Color.White;
        overlay.GameInitial = Label(Stretch("GameInitial", tile), "", 190f, TextAlignment.MiddleCenter, Ink, bold: true);
        return image;
    }

    private static void AddWords(RectTransform card, HouseAdOverlay overlay)
    {
        var column = RectTransform.Create("Words", card, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(580f, 0f), new Vector2(600f, 540f));
        overlay.Title = Label(RectTransform.Create("Title", column, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(600f, 150f)),
            "", 56f, TextAlignment.LowerLeft, Ink, bold: true);
        overlay.Tagline = Label(RectTransform.Create("Tagline", column, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -210f), new Vector2(600f, 110f)),
            "", 32f, TextAlignment.UpperLeft, SecondaryInk);
        var store = RectTransform.Create("StoreButton", column, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 40f), new Vector2(600f, 104f));
        overlay.StoreButton = Button(store, Accent, 16f, "", 36f, Panel);
        overlay.StoreCaption = store.GameObject.GetComponentInChildren<Text>(includeInactive: true);
    }
}
