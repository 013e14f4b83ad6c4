namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>What a hand-held item breaks, and how each arm swings it.</summary>
public sealed class ToolsConfig : BaseConfig
{
    public string CanBreakMaterialString = "";
    public string ValueAnimATK_LString = "";
    public string ValueAnimATK_RString = "";

    public MeshMaterial CanBreakMaterial => CanBreakMaterialString.ToEnum<MeshMaterial>();

    public AnimWeapons ValueAnimATK_L => ValueAnimATK_LString.ToEnum<AnimWeapons>();

    public AnimWeapons ValueAnimATK_R => ValueAnimATK_RString.ToEnum<AnimWeapons>();
}
