namespace Flopkin.Game.UI.Screens;

/// <summary>The lock badge of a package unit's cell.</summary>
public sealed class PackageItem : Component
{
    public required SceneObject iconLock;

    /// <summary>Null while the cell shows anything but a package unit.</summary>
    public string? CodeName;

    public void UpdateStatePackageItem() => iconLock.SetActive(CodeName is not null && !GameManager.Instance.IsUnlockItem(CodeName));
}
