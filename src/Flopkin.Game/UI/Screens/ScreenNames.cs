/*
 * Gives screens their names as constants, each with its own identifier as its text.
 */
namespace Flopkin.Game.UI.Screens;

public static class ScreenNames
{
    public const string Loading = "Loading";
    public const string Main = "Main";
    public const string BattleMode = "BattleMode";
    public const string Creator = "Creator";
    public const string Customizes = "Customizes";
}
