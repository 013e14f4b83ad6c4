namespace Flopkin.Content.Bombs;

/// <summary>
/// For a thing whose nose is its top: flipping mirrors it about its own length, so this turns it the other way too.
/// </summary>
internal sealed class TurnsAbout : Component
{
    private bool isMirrored;

    protected override void OnLateFrame()
    {
        if (Transform.LocalScale.X < 0 == isMirrored)
            return;

        isMirrored = !isMirrored;
        Transform.Rotation = -Transform.Rotation;
    }
}
