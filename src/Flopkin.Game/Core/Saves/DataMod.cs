using System.Diagnostics.CodeAnalysis;

namespace Flopkin.Game.Core.Saves;

/// <summary>A unit that the player made in the creator.</summary>
public sealed class DataMod
{
    public string ModID = "";
    public string? OwnerID;
    public bool IsEnableInGame;

    /// <summary>The name that is shown.</summary>
    public string CodeName = "";

    /// <summary>The creator template that it started from.</summary>
    public string CodeNameModel = "";

    [AllowNull]
    public string TypeString = "";

    [AllowNull]
    public string TypeSetupModString = "";

    public TextureSave? IconRes;

    /// <summary>The body, as the JSON text of a <see cref="Saves.DataSetupMod"/>.</summary>
    public string? DataSetupMod;

    /// <summary>The icon's key in the texture cache.</summary>
    public string IconName => "Icon" + ModID;

    /// <summary>Makes this a new mod of the template, and has the game manager keep its setup.</summary>
    public DataMod Init(string? userID, TabType tabType, string codeNameDefault)
    {
        var config = ConfigManager.Instance;
        DataSetupMod = config.ReadConfigTextAsset(codeNameDefault)
            ?? throw new ArgumentException($"There is no creator template named {codeNameDefault}.", nameof(codeNameDefault));
        ModID = ExtensionMethods.NewId("modID");
        OwnerID = userID;
        IsEnableInGame = true;
        CodeName = "Type Name";
        CodeNameModel = codeNameDefault;
        TypeString = nameof(TypeMod.LIVING);
        TypeSetupModString = tabType.ToStringCached();
        IconRes = config.TextureConfig.GetValueOrDefault("Icon" + codeNameDefault);
        GameManager.Instance.SetupUnitMod(ModID, DataSetupMod);
        return this;
    }

    public TypeMod Type()
    {
        Log.Debug("Check type: " + TypeString);
        return TypeString.ToEnum<TypeMod>();
    }

    public TabType TypeSetupMod() => TypeSetupModString.ToEnum<TabType>();

    public void SetEnableInGame(bool flag) => IsEnableInGame = flag;

    public bool Equals(DataMod? other) => other?.ModID == ModID;

    /// <summary>Null for a mod that could not be read.</summary>
    public DataSetupMod? GetDataSetUpMod() => GameManager.Instance.SetupDataCache.GetValueOrDefault(ModID);
}
