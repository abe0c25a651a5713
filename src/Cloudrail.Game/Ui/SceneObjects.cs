using Cloudrail.Engine;

namespace Cloudrail.Game.Ui;

/// <summary>Finds the named parts the screens fill; a part the scene must hold and lacks is a clear error.</summary>
internal static class SceneObjects
{
    /// <summary>The active object of that name.</summary>
    /// <exception cref="InvalidOperationException">The scene holds none.</exception>
    public static GameObject Require(string name) =>
        GameObject.Find(name) ?? throw new InvalidOperationException($"The scene \"{SceneManager.GetActiveScene().Name}\" has no object named \"{name}\".");

    /// <summary>The label on the object of that name.</summary>
    /// <exception cref="InvalidOperationException">The scene holds no such object, or it has no label.</exception>
    public static Text RequireText(string name) =>
        Require(name).GetComponent<Text>() ?? throw new InvalidOperationException($"The object \"{name}\" has no text label.");

    /// <summary>The image on the object of that name.</summary>
    /// <exception cref="InvalidOperationException">The scene holds no such object, or it has no image.</exception>
    public static Image RequireImage(string name) =>
        Require(name).GetComponent<Image>() ?? throw new InvalidOperationException($"The object \"{name}\" has no image.");

    /// <summary>The child of that name (a path of names separated by '/'), active or not; null when absent.</summary>
    public static GameObject? Child(GameObject parent, string path) => parent.Transform.Find(path)?.GameObject;

    /// <summary>The label on a child, or null when the child or its label is missing.</summary>
    public static Text? ChildText(GameObject parent, string path) => Child(parent, path)?.GetComponent<Text>();

    /// <summary>The image on a child, or null when the child or its image is missing.</summary>
    public static Image? ChildImage(GameObject parent, string path) => Child(parent, path)?.GetComponent<Image>();
}
