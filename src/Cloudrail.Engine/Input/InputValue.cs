using System.Numerics;
using System.Runtime.CompilerServices;

namespace Cloudrail.Engine;

/// <summary>Hands an action's value out as the type a reader asks for, without boxing.</summary>
internal static class InputValue
{
    public static T As<T>(InputAction action, Vector2 value) where T : struct
    {
        if (typeof(T) == typeof(float) && !action.IsVector)
        {
            float x = value.X;
            return Unsafe.As<float, T>(ref x);
        }
        if (typeof(T) == typeof(Vector2) && action.IsVector) return Unsafe.As<Vector2, T>(ref value);
        throw new InvalidOperationException(
            $"Action \"{action.Name}\" gives {(action.IsVector ? "a Vector2" : "a float")}; it cannot be read as {typeof(T).Name}.");
    }
}
