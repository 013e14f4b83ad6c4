namespace Flopkin.Game.Objects.Machines;

/// <summary>A working part that shows one object while it is on and another while it is off.</summary>
public abstract class TwoLooks : Component
{
    public required SceneObject Active, UnActive;

    public void StartActive() => Show(isOn: true);

    public void EndActive() => Show(isOn: false);

    private void Show(bool isOn)
    {
        Active.SetActive(isOn);
        UnActive.SetActive(!isOn);
    }
}
