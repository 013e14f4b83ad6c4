namespace Flopkin.Game.UI.Screens;

/// <summary>What the template of a <see cref="DataTap"/> gives it to show.</summary>
public sealed record CellWidgets(
    Panel Background, Image Icon, SceneObject Star, SceneObject Frame, SceneObject Padlock, PackageItem? PackageLock,
    SceneObject NewBadge);
