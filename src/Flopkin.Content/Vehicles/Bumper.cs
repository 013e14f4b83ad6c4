namespace Flopkin.Content.Vehicles;

/// <summary>Lets a figure that is run into fall over. Held by its upright keepers, it would skate along bolt upright.</summary>
internal sealed class Bumper(Body hull) : Component
{
    private const float LeastSpeed = 3;

    protected override void OnContactEnter(Contact contact)
    {
        var velocity = hull.VelocityBeforeStep.X;
        var isAhead = (contact.Point.X - hull.Position.X) * velocity > 0;
        if (MathF.Abs(velocity) < LeastSpeed || !isAhead || contact.OtherObject.Get<BodyParts>() is not { mainBody.Seat: null } struck)
            return;

        foreach (var limb in struck.mainBody.bodyParts)
            limb.balance?.Stagger();
    }
}
