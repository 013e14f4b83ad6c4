/*
 * Fills the window with the root and adds ScreenLoading to it.
 */
namespace Flopkin.Content.Screens;

public static class LoadingScreen
{
    public static readonly Template Template = new(ScreenNames.Loading, root => root.Stretch().Add<ScreenLoading>());
}
