namespace Flopkin.Game.Scene;

/// <summary>What the popup of a vehicle drives.</summary>
public sealed class ActivityDriving : Component
{
    /// <summary>The popup offers its drive controls.</summary>
    public bool IsActiveAvlid = true;

    /// <summary>What is resized and flipped.</summary>
    public required Transform mainTarget;

    public readonly List<Transform> childs = [];

    /// <summary>The command of the drive button, for a vehicle that faces right.</summary>
    public int DirectionActive = 1;

    public UnlockAdsItem? UnlockAds;

    /// <summary>What the popup calls the switch and the force button. Without a word there is no such button.</summary>
    public string? SwitchWord, ForceWord;

    public DrivingController drivingController => field ??= Require<DrivingController>();

    public DrivingController DrivingController => drivingController;

    /// <summary>Drives, or stops. The command follows the facing, or a flipped vehicle would set off backwards.</summary>
    public void ActiveDriving() =>
        drivingController.MoveHorizontal(drivingController.IsMoving ? 0 : DirectionActive * MathF.Sign(mainTarget.LocalScale.X));

    public void SetActive() => drivingController.Setactive(!drivingController.IsActive);

    public void FreezeCurItem(Body? body) => body.OrNull()?.ToggleFrozen();

    /// <summary>Sets the mass of the body that was pressed last, if it is this vehicle's.</summary>
    public void SetWeightless(float mass) => PressedBody?.Mass = mass;

    public Body? PressedBody => TouchManager.Instance?.LastTarget is { } body && body.Transform.IsUnder(Transform) ? body : null;

    /// <summary>It grows upwards, so that its wheels never end up in the ground.</summary>
    public void Resize(float x, float y)
    {
        var underside = Underside();
        mainTarget.LocalScale = new Vector2(x, y);
        drivingController.OnResized.Raise();
        mainTarget.Position += new Vector2(0, underside - Underside());
    }

    public void Flip() => mainTarget.LocalScale *= new Vector2(-1, 1);

    public void SetUnlock(bool locked) => UnlockAds?.Init(drivingController.CodeName, locked);

    /// <summary>Brings the root to <see cref="mainTarget"/> without moving the <see cref="childs"/>.</summary>
    public void ReCenter()
    {
        childs.ForEach(child => child.SetParent(null));
        Transform.Position = mainTarget.Position;
        childs.ForEach(child => child.SetParent(Transform));
    }

    public void RemoveInChilden(SceneObject child) => childs.Remove(child.Transform);

    private float Underside() =>
        mainTarget.Object.GetAllInChildren<Collider>().Where(part => !part.IsTrigger).Min(part => part.Bounds.Min.Y);
}
