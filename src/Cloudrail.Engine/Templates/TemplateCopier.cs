/*
 * Copies a GameObject tree in three passes. CloneTree creates the objects and components and
 * records them in map and pairs; FieldCopier then fills the fields, calling MapValue for
 * references; RegisterTree last hands the filled tree to the registry inside a batch. A field can
 * refer to anything in the tree, so the copies must exist before fields are filled. Both
 * collections serve one Copy call and are emptied even when it throws.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Runtime.CompilerServices;
using System.Collections.Concurrent;

namespace Cloudrail.Engine;

/// <summary>
/// Copies a tree of scene objects. The copy gets fresh components whose scene-set fields are
/// copied; references to objects inside the tree point to the copies, references outside and
/// assets are shared; lists, arrays and plain data records are copied deeply.
/// </summary>
internal sealed class TemplateCopier(ObjectRegistry registry)
{
    private static readonly ConcurrentDictionary<Type, Func<Component>> Factories = new();

    /// <summary>
    /// Compares by reference, so two equal records stay two objects, while one list held by two
    /// fields becomes one shared copy.
    /// </summary>
    private readonly Dictionary<object, object> map = new(512, ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> pairs = new(512);

    /// <summary>The suffix a copy's root name gets.</summary>
    public const string CopySuffix = "(Clone)";

    /// <summary>
    /// Given a component, copies its whole owner object with the children and returns the matching
    /// component.
    /// </summary>
    public T Copy<T>(T original, Transform? parent, System.Numerics.Vector3? position, System.Numerics.Quaternion? rotation) where T : EngineObject
    {
        try
        {
            var sourceRoot = original.OwnerObject;
            var root = CloneTree(sourceRoot);
            root.Name = sourceRoot.Name + CopySuffix;
            foreach (var (source, copy) in pairs) FieldCopier.ForComponent(source.GetType())(source, copy, this);
            registry.BeginBatch();
            try
            {
                RegisterTree(root);
                // The given pose is set after the parent and replaces the copied one; null leaves
                // the copied value.
                if (parent is not null) root.Transform.SetParent(parent, false);
                if (position is { } p) root.Transform.Position = p;
                if (rotation is { } q) root.Transform.Rotation = q;
            }
            finally { registry.EndBatch(); }
            return (T)map[original];
        }
        finally
        {
            map.Clear();
            pairs.Clear();
        }
    }

    private GameObject CloneTree(GameObject source)
    {
        var copy = GameObject.CreateDetached(source.Name, registry);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.SetActiveSelfRaw(source.ActiveSelf);
        map[source] = copy;
        foreach (var c in source.Components)
        {
            // Gets no map entry, so a field that refers to a destroyed component keeps pointing at
            // the original.
            if (c.IsDestroyed) continue;
            if (c is Transform t) CopyTransform(t, copy);
            else
            {
                var clone = Factories.GetOrAdd(c.GetType(), MakeFactory)();
                copy.AttachComponent(clone);
                map[c] = clone;
                pairs.Add((c, clone));
            }
        }
        // Follows the component loop because CopyTransform may swap copy.Transform, and children
        // must hang on the final one.
        foreach (var child in source.Transform.Children)
            CloneTree(child.GameObject).Transform.SetParent(copy.Transform, false);
        return copy;
    }

    private void CopyTransform(Transform source, GameObject copy)
    {
        // A Transform subclass needs its own instance, and a pair for the fields it adds; a plain
        // Transform needs only the pose.
        if (source.GetType() != typeof(Transform))
        {
            var replacement = (Transform)Factories.GetOrAdd(source.GetType(), MakeFactory)();
            copy.SwapTransform(replacement);
            pairs.Add((source, replacement));
        }
        var t = copy.Transform;
        t.LocalPosition = source.LocalPosition;
        t.LocalRotation = source.LocalRotation;
        t.LocalScale = source.LocalScale;
        map[source] = t;
    }

    private void RegisterTree(GameObject go)
    {
        registry.Register(go);
        foreach (var child in go.Transform.Children) RegisterTree(child.GameObject);
    }

    /// <summary>Maps one field value of the original to the copy's value.</summary>
    public object? MapValue(object? value)
    {
        switch (value)
        {
            case null: return null;
            case EngineObject obj: return map.TryGetValue(obj, out var mapped) ? mapped : obj;
            case Asset or string or Type or Delegate: return value;
        }
        var type = value.GetType();
        if (type.IsValueType) return value;
        if (map.TryGetValue(value, out var done)) return done;
        // Lists are tested before the System namespace, which would otherwise return the original;
        // a Dictionary does fall to that test and stays shared.
        object copy = value switch
        {
            Array array => CopyArray(array),
            IList list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => CopyList(list, type),
            _ when type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true => value,
            _ => ClonePlain(value, type),
        };
        map[value] = copy;
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var elementType = array.GetType().GetElementType()!;
        if (IsPlainElement(elementType)) return (Array)array.Clone();
        var copy = Array.CreateInstance(elementType, array.Length);
        for (int i = 0; i < array.Length; i++) copy.SetValue(MapValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list, Type type)
    {
        // Passing the list picks the constructor that copies its items; a count, such as 3, only
        // sets the capacity and the new list starts empty.
        if (IsPlainElement(type.GetGenericArguments()[0])) return (IList)Activator.CreateInstance(type, list)!;
        var copy = (IList)Activator.CreateInstance(type, list.Count)!;
        foreach (var item in list) copy.Add(MapValue(item));
        return copy;
    }

    private object ClonePlain(object value, Type type)
    {
        // No constructor runs, so a record without a parameterless one can be copied, and fields
        // that ForPlain skips stay null or zero.
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        // Entered before the fields are copied, so a child that points back here finds this copy
        // instead of recursing without end.
        map[value] = copy;
        FieldCopier.ForPlain(type)(value, copy, this);
        return copy;
    }

    private static bool IsPlainElement(Type type) => type.IsValueType || type == typeof(string);

    private static Func<Component> MakeFactory(Type type)
    {
        // Only a public constructor counts. The exception leaves CloneTree before RegisterTree has
        // run.
        if (type.GetConstructor(Type.EmptyTypes) is null)
            throw new InvalidOperationException($"{type.Name} needs a constructor without arguments to be copied.");
        return Expression.Lambda<Func<Component>>(Expression.New(type)).Compile();
    }
}
