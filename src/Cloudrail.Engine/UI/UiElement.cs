namespace Cloudrail.Engine;

/// <summary>Helpers shared by the UI components.</summary>
internal static class UiElement
{
    /// <summary>Gives a UI component's object a rect transform when it has only a plain one.</summary>
    public static void RequireRect(Component component)
    {
        if (component.Transform is not RectTransform) component.GameObject.AddComponent<RectTransform>();
    }
}
