namespace Flopkin.Game.Core.Config;

/// <summary>An attachment: how it sits on its limb, and its price in coins.</summary>
public sealed class ItemCustomize : BaseConfig
{
    public Vector2Json PosPivot;
    public Vector2Json SizePivot;
    public Vector3Json RotPivot;
    public int Cost;
}
