namespace Flopkin.Content.Blocks;

/// <summary>Lets a thing be heard when it knocks against another, and throw chips when the knock is hard.</summary>
internal sealed class Knocks(Stuff stuff) : Component
{
    private const float HeardSpeed = 2.5f, SeenSpeed = 5;
    private const float PauseSeconds = 0.15f;

    private bool isPausing;

    protected override void OnContactEnter(Contact contact)
    {
        var speed = MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed < HeardSpeed || isPausing)
            return;

        isPausing = true;
        After(PauseSeconds, () => isPausing = false);

        // The ground is sounded by ItemImpactSound.
        if (contact.OtherObject.Layer != Layers.Ground)
            ImpactSound.PlayImpactSound(stuff.Knock);
        if (speed >= SeenSpeed)
            GUIManager.Instance.GetResourceObj(stuff.Chips, TypeResourceObj.VFX)?.Spawn(contact.Point);
    }
}
