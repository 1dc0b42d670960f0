using System.Diagnostics.CodeAnalysis;

namespace Homeroom.Platform;

/// <summary>The one test for a reference that may be empty or may have outlived what it points at.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The object itself, or null once it is destroyed: for use with ?. and ??.</summary>
    public static SceneObject? OrNone(this SceneObject? thing) => thing.Exists() ? thing : null;

    /// <inheritdoc cref="OrNone(SceneObject)"/>
    public static T? OrNone<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
