namespace Flopkin.Game.Core.Config;

/// <summary>The package units, and the content packs that the palette lists after a category's own entries.</summary>
public sealed class PackageUnitsConfig : BaseConfig
{
    public List<string> packageUnitsConfig = [];
    public List<string> LockItemsConfig = [];
    public List<string> LivingPackA = [];
    public List<string> BluntPackA = [];
    public List<string> LivingPackC = [];
    public List<string> MonsterPackA = [];
    public List<string> LivingPackD = [];
    public List<string> LivingPackB = [];
    public List<string> MonsterPackB = [];
    public List<string> MonsterPackC = [];
    public List<string> LivingPackE = [];
    public List<string> MonsterPackD = [];
    public List<string> NewPackA = [];
    public List<string> NewPackB = [];

    /// <summary>The code names in the category's packs, in palette order.</summary>
    public List<string> PacksOf(TypeMod category) => category switch
    {
        TypeMod.LIVING => [.. LivingPackA, .. LivingPackB, .. LivingPackC, .. LivingPackD, .. LivingPackE],
        TypeMod.MONSTER => [.. MonsterPackA, .. MonsterPackB, .. MonsterPackC, .. MonsterPackD],
        TypeMod.BLUNT => [.. BluntPackA],
        TypeMod.NEW => [.. NewPackA, .. NewPackB],
        _ => [],
    };
}
