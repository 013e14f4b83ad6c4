namespace Flopkin.Game.Objects.Machines;

/// <summary>A working part that works every frame: while its machine is on, and while it runs by itself.</summary>
public abstract class MachineBase : Component
{
    /// <summary>The one on the same object, unless the template names another.</summary>
    public MachineController? controller;

    public bool selfActive;

    /// <summary>One frame's work.</summary>
    public abstract void OnActive();

    public abstract void StartActive();

    public virtual void EndActive() => selfActive = false;

    public void SelfActive()
    {
        selfActive = true;
        StartActive();
    }

    protected override void OnCreate() => controller ??= Get<MachineController>();

    protected override void OnEnable() => controller?.OnUpdateActive.Add(OnActive);

    protected override void OnDisable() => controller?.OnUpdateActive.Remove(OnActive);

    protected override void OnFrame()
    {
        if (selfActive)
            OnActive();
    }
}
