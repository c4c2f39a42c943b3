using System.Diagnostics.CodeAnalysis;

namespace Kelmoria.Engine;

/// <summary>The one test for "is it still there?".</summary>
public static class Existence
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed item, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;
}
