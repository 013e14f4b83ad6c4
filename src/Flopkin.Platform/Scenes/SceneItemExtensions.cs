using System.Diagnostics.CodeAnalysis;

namespace Flopkin.Platform.Scenes;

public static class SceneItemExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(SceneItem)"/>
    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Object.IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;

    /// <summary>Drops the entries that no longer exist.</summary>
    public static void Prune<T>(this List<T> items) where T : SceneItem? => items.RemoveAll(static item => !item.Exists());
}
