namespace Flopkin.Game.Core.Saves;

/// <summary>A unit that the player fitted out in the customiser. A limb without an attachment has an empty code name.</summary>
public sealed class UnitCustomizeSave : BaseConfig
{
    public string VisualName = "";
    public TextureSave? IconRes;
    public TextureSave? TexHead;
    public string CodeNameHead = "";
    public string CodeNameRHand = "";
    public string CodeNameLHand = "";
    public string CodeNameRLeg = "";
    public string CodeNameLLeg = "";
    public int LevelHp;
    public int LevelDmg;

    /// <summary>The icon's key in the texture cache.</summary>
    public string IconName() => "Icon" + CodeName;
}
