using Flopkin.Content.Kit;

namespace Flopkin.Content.Screens;

public static class LoadingScreen
{
    public static readonly Template Template = new(ScreenNames.Loading, root => root.Stretch().Add<ScreenLoading>());

    public static readonly Place Place = new(new Template(SceneNames.Loading, scene => scene.AddChild("Camera").Add(new Camera { BackgroundColor = Theme.Sky })), gui => gui.GoToLoading());
}
