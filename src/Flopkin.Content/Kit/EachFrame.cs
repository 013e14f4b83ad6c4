namespace Flopkin.Content.Kit;

/// <summary>Keeps a widget showing something that can change in many ways.</summary>
public sealed class EachFrame(Action show) : Component
{
    protected override void OnLateFrame() => show();
}
