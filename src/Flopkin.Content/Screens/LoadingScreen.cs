namespace Flopkin.Content.Screens;

public static class LoadingScreen
{
    public static readonly Template Template = new(ScreenNames.Loading, root => root.Add<ScreenLoading>());

    public static readonly Place Place = new(new Template(SceneNames.Loading, _ => { }), gui => gui.GoToLoading());
}
