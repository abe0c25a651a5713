using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

/// <summary>Small builders for UI test scenes, and a mouse that moves, presses and releases.</summary>
internal static class UiScene
{
    public const int Mouse = 0;

    /// <summary>An element whose lower-left corner sits at (x, y) of its parent's rectangle, in reference pixels.</summary>
    public static RectTransform Box(string name, Transform parent, float x, float y, float width, float height) =>
        RectTransform.Create(name, parent, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));

    public static Image Image(string name, Transform parent, float x, float y, float width, float height, bool raycastTarget = true)
    {
        var image = Box(name, parent, x, y, width, height).GameObject.AddComponent<Image>();
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public static Button Button(string name, Transform parent, float x, float y, float width, float height)
    {
        var image = Image(name, parent, x, y, width, height);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>Puts a pointer at a screen position (pixels) for the next frames.</summary>
    public static void Pointer(this TestEngine engine, float x, float y, bool down, int id = Mouse) =>
        engine.Context.Ui.Pointers.Set(new PointerSample(id, new Vector2(x, y), down));

    /// <summary>A control held for one frame and let go for one.</summary>
    public static void Tap(this TestEngine engine, ButtonControl control)
    {
        control.Write(1f);
        engine.Frames(1);
        control.Write(0f);
        engine.Frames(1);
    }

    /// <summary>Down and up at one screen position, one frame each.</summary>
    public static void Tap(this TestEngine engine, float x, float y, int id = Mouse)
    {
        engine.Pointer(x, y, true, id);
        engine.Frames(1);
        engine.Pointer(x, y, false, id);
        engine.Frames(1);
    }
}
