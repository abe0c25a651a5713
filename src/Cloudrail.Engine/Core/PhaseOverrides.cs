/*
 * Reflects over a behaviour type to see which phase methods it overrides, so SetLive adds it only
 * to those tick lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cloudrail.Engine;

/// <summary>Which phase methods a behaviour type overrides, found once per type.</summary>
internal static class PhaseOverrides
{
    private static readonly ConcurrentDictionary<Type, bool[]> Cache = new();
    /// <summary>
    /// The order must match the registry's phases array, as SetLive uses one index for both.
    /// </summary>
    private static readonly string[] MethodNames = ["FixedUpdate", "Update", "LateUpdate"];

    public static bool[] Of(Type type) => Cache.GetOrAdd(type, Find);

    private static bool[] Find(Type type)
    {
        var result = new bool[MethodNames.Length];
        for (int i = 0; i < MethodNames.Length; i++)
        {
            var method = type.GetMethod(MethodNames[i], BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            // An override inherited from an intermediate base class counts too.
            result[i] = method is not null && method.DeclaringType != typeof(Behaviour);
        }
        return result;
    }
}
