namespace Flopkin.Game.Objects.Vehicles;

/// <summary>Sets one flag of an animator.</summary>
public sealed class AnimatorEditorExtension : Component
{
    public required Animator animator;
    public AnimatorKey ActiveName = "ReadyActive";

    public void OnActive(bool act) => animator.SetBool(ActiveName, act);
}
