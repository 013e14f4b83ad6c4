namespace Flopkin.Game.Objects.Ropes;

/// <summary>For trying ropes out: every press makes one, from a template that names both its bodies.</summary>
public sealed class Throwhook : Component
{
    public required Template hook;
    public SceneObject? curHook;

    protected override void OnFrame()
    {
        if (!Pointer.WentDown)
            return;

        curHook = hook.Instantiate(Camera.Main.ScreenToWorld(Pointer.Position));
        curHook.Require<RopeScript>().Ropping();
    }
}
