/*
 * Holds scene names as constants, so that callers share one spelling; note that Arena stands for
 * MapBattle, not for a scene called Arena.
 */
namespace Flopkin.Game.Core;

public static class SceneNames
{
    public const string Loading = "SceneLoading";
    public const string MapNormal = "MapNormal";
    public const string MapCanyon = "MapCanyon";
    public const string Arena = "MapBattle";
    public const string Creator = "CreatorScene";
    public const string Customizes = "CustomizesScene";
    public const string CarMode = "GameStartCarMode";
    public const string CarMenu = "CarModeMenu";
}
