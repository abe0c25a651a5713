using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// Base of scene objects and components. A destroyed object is not null in C#:
/// test <see cref="IsDestroyed"/> or use <see cref="EngineObjectExtensions.Exists"/>.
/// </summary>
public abstract class EngineObject
{
    /// <summary>The object's name; a component shares its scene object's name.</summary>
    public abstract string Name { get; set; }

    /// <summary>
    /// True once the object was removed: at the end of the frame it was destroyed in, or at the
    /// start of the frame that loads another scene.
    /// </summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Set when <see cref="Destroy"/> was called; removal follows at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Destroys an object or a component at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj) => EngineContext.Current.Objects.Destroy(obj);

    /// <summary>Marks a scene object (or a component's object) to survive scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj) => obj.OwnerObject.MarkSurvivesLoads();

    /// <summary>Copies a template or a live tree into the active scene.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject =>
        EngineContext.Current.Objects.Instantiate(original, null, null, null);

    /// <summary>Copies a tree and places the copy's root at a world pose.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        EngineContext.Current.Objects.Instantiate(original, null, position, rotation);

    /// <summary>Copies a tree under a parent, keeping the template's local pose.</summary>
    public static T Instantiate<T>(T original, Transform parent) where T : EngineObject =>
        EngineContext.Current.Objects.Instantiate(original, parent, null, null);

    /// <summary>The first active component of type T in the scene, in creation order.</summary>
    public static T? FindFirstObjectByType<T>() where T : class => EngineContext.Current.Objects.FindFirst<T>();

    /// <summary>Every active component of type T in the scene, in creation order.</summary>
    public static List<T> FindObjectsByType<T>() where T : class => EngineContext.Current.Objects.FindAll<T>();

    internal abstract GameObject OwnerObject { get; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Presence tests that treat destroyed objects as absent.</summary>
public static class EngineObjectExtensions
{
    /// <summary>True when the reference is set and its object was not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;
}
