/*
 * Compiles, from expression trees, a delegate per type that assigns selected fields of one object
 * to another. ForComponent and ForPlain share Build and differ only in which fields CopiedFields
 * lets through. CopyOne turns each field into an assignment and routes references through
 * TemplateCopier.MapValue, which may ask for another type's delegate in turn. The cached delegates
 * hold no state of a copy; the copier is passed in on each call.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Cloudrail.Engine;

/// <summary>
/// Copies the fields of one type from an original to its copy, compiled once per type.
/// Components copy their scene-set fields (public, or marked <see cref="SceneFieldAttribute"/>);
/// plain data objects copy every field. Fields or types marked <see cref="NotCopiedAttribute"/>,
/// and delegates, are left as the constructor made them.
/// </summary>
internal static class FieldCopier
{
    public delegate void CopyFields(object source, object target, TemplateCopier copier);

    /// <summary>
    /// Kept apart from PlainCopiers because the key is the type alone, while the two builds select
    /// different fields.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, CopyFields> ComponentCopiers = new();
    private static readonly ConcurrentDictionary<Type, CopyFields> PlainCopiers = new();
    /// <summary>
    /// Looked up by name among public methods, so MapValue must stay public and without overloads.
    /// </summary>
    private static readonly MethodInfo MapValue = typeof(TemplateCopier).GetMethod(nameof(TemplateCopier.MapValue))!;
    private static readonly MethodInfo SetValue = typeof(FieldInfo).GetMethod(nameof(FieldInfo.SetValue), [typeof(object), typeof(object)])!;

    public static CopyFields ForComponent(Type type) => ComponentCopiers.GetOrAdd(type, t => Build(t, sceneFieldsOnly: true));

    public static CopyFields ForPlain(Type type) => PlainCopiers.GetOrAdd(type, t => Build(t, sceneFieldsOnly: false));

    private static CopyFields Build(Type type, bool sceneFieldsOnly)
    {
        var source = Expression.Parameter(typeof(object), "source");
        var target = Expression.Parameter(typeof(object), "target");
        var copier = Expression.Parameter(typeof(TemplateCopier), "copier");
        // The type must be a class: a struct would be unboxed into these locals and the writes
        // lost.
        var typedSource = Expression.Variable(type, "s");
        var typedTarget = Expression.Variable(type, "t");
        var body = new List<Expression>
        {
            Expression.Assign(typedSource, Expression.Convert(source, type)),
            Expression.Assign(typedTarget, Expression.Convert(target, type)),
        };
        foreach (var field in CopiedFields(type, sceneFieldsOnly))
            body.Add(CopyOne(field, typedSource, typedTarget, copier));
        body.Add(Expression.Empty());
        var block = Expression.Block([typedSource, typedTarget], body);
        return Expression.Lambda<CopyFields>(block, source, target, copier).Compile();
    }

    private static Expression CopyOne(FieldInfo field, Expression source, Expression target, ParameterExpression copier)
    {
        Expression read = Expression.Field(source, field);
        // A struct or string is assigned as it is; other references pass through MapValue as
        // object and are cast back.
        Expression value = IsPlainValue(field.FieldType)
            ? read
            : Expression.Convert(Expression.Call(copier, MapValue, Expression.Convert(read, typeof(object))), field.FieldType);
        if (!field.IsInitOnly) return Expression.Assign(Expression.Field(target, field), value);
        // Readonly fields (init-only properties) can only be written through reflection.
        return Expression.Call(Expression.Constant(field), SetValue, Expression.Convert(target, typeof(object)), Expression.Convert(value, typeof(object)));
    }

    private static bool IsPlainValue(Type type) => type.IsValueType || type == typeof(string);

    private static IEnumerable<FieldInfo> CopiedFields(Type type, bool sceneFieldsOnly)
    {
        // DeclaredOnly yields one level at a time, which is how private base fields are reached.
        // For B : A : Component this visits B, then A, and stops.
        for (var t = type; t is not null && t != typeof(object) && t != typeof(Component) && t != typeof(Transform); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // An auto-property's backing field is private, so a component's is passed over
                // unless the field itself carries the attribute.
                if (sceneFieldsOnly && !f.IsPublic && f.GetCustomAttribute<SceneFieldAttribute>() is null) continue;
                if (f.GetCustomAttribute<NotCopiedAttribute>() is not null) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType) || f.FieldType.GetCustomAttribute<NotCopiedAttribute>() is not null) continue;
                // A component's readonly value fields keep what its constructor set; readonly
                // references go on to CopyOne.
                if (f.IsInitOnly && f.FieldType.IsValueType && sceneFieldsOnly) continue;
                yield return f;
            }
        }
    }
}
