namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>What an attack breaks when no item says otherwise.</summary>
public sealed class BaseActionConfig : BaseConfig
{
    public string CanBreakMaterialDefaultString = "";

    public MeshMaterial CanBreakMaterialDefault => CanBreakMaterialDefaultString.ToEnum<MeshMaterial>();
}
