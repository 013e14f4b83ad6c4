namespace Flopkin.Content.Machines;

/// <summary>The drive of the pogo pole: it stands the pole up and keeps it hopping, with its rider if it has one.</summary>
/// <remarks>The pole alone would leave its switch with nothing to do.</remarks>
internal sealed class Hopper(MachineController machine, BouncingPole pole) : Kicker(machine)
{
    private const float HopSpeed = 7;

    /// <summary>A rider's legs can keep the foot off the ground; it then hops once it has come to rest.</summary>
    private const float LongestHopSeconds = 1.8f, RestingSpeed = 0.3f;

    protected override void OnPhysicsStep()
    {
        if (!IsOn)
            return;

        pole.main.TurnTo(0);
        if (pole.Rider is not null && SecondsSinceKick > LongestHopSeconds && MathF.Abs(pole.main.Velocity.Y) < RestingSpeed)
            Hop();
    }

    protected override void OnContactEnter(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Normal.Y > 0.5f && contact.OtherObject.Layer != Layers.Limb)
            Hop();
    }

    private void Hop()
    {
        if (pole.main.Constraints == BodyConstraints.All || !TryKick())
            return;

        Throw(pole.main, Vector2.UnitY, HopSpeed);
        if (pole.Rider is { } rider)
            Throw(rider, Vector2.UnitY, HopSpeed);
    }
}
