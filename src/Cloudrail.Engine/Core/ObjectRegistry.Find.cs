/*
 * Searches the registry's object list linearly in creation order, stepping over the null holes
 * that removal leaves. Lookups by name, tag or type skip inactive objects, while All yields them
 * too. An object queued by Destroy still matches until FlushDestroyed removes it.
 */
namespace Cloudrail.Engine;

internal sealed partial class ObjectRegistry
{
    /// <summary>Live objects in creation order (destroyed ones included until the frame ends).</summary>
    public IEnumerable<GameObject> All
    {
        get
        {
            // Indexing, unlike foreach over the list, lets a caller register objects
            // mid-enumeration; those are yielded too, since Count is read again at each step.
            for (int i = 0; i < objects.Count; i++)
                if (objects[i] is { IsDestroyed: false } go) yield return go;
        }
    }

    public GameObject? FindByName(string name)
    {
        foreach (var go in objects)
            if (go is { IsDestroyed: false } && go.Name == name && go.ActiveInHierarchy) return go;
        return null;
    }

    public GameObject? FindByTag(string tag)
    {
        foreach (var go in objects)
            if (go is { IsDestroyed: false } && go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    public List<GameObject> FindAllByTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var go in objects)
            if (go is { IsDestroyed: false } && go.Tag == tag && go.ActiveInHierarchy) list.Add(go);
        return list;
    }

    public T? FindFirst<T>() where T : class
    {
        foreach (var go in objects)
        {
            if (go is not { IsDestroyed: false } || !go.ActiveInHierarchy) continue;
            if (go.GetComponent<T>() is { } found) return found;
        }
        return null;
    }

    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var go in objects)
        {
            if (go is not { IsDestroyed: false } || !go.ActiveInHierarchy) continue;
            // Disabled components count as well, and an object holding two matches adds both.
            foreach (var c in go.Components)
                if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        return list;
    }
}
