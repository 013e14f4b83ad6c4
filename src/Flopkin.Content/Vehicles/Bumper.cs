namespace Flopkin.Content.Vehicles;

/// <summary>Knocks a figure off its feet. Left to its upright keepers it would skate along in front of the vehicle.</summary>
/// <param name="flying">Those that are in the air from a hit. The hull and the wheels share it.</param>
internal sealed class Bumper(Body hull, HashSet<Unit> flying) : Component
{
    private const float LeastSpeed = 3.5f;

    // For each unit a second of the vehicle.
    private const float Damage = 2.5f, Toss = 1.4f, Tumble = 0.6f;
    private const float SecondsLimp = 1.3f;

    protected override void OnContactEnter(Contact contact)
    {
        var velocity = hull.VelocityBeforeStep.X;
        var speed = MathF.Abs(velocity);
        if (speed < LeastSpeed || contact.OtherObject.Get<BodyParts>() is not { isBrokenBodyPart: false, mainBody: var unit } struck)
            return;
        if (unit.isDeath || unit.Seat is not null || !IsAhead(contact.Point, velocity) || !flying.Add(unit))
            return;

        unit.SetDrag(false);
        foreach (var limb in unit.bodyParts)
            limb.rgBody.Velocity = new Vector2(velocity * (1 + Tumble * (unit.PosMain.Y - limb.Transform.Position.Y)), speed * Toss);
        Tween.Timer(unit.Object, SecondsLimp).OnComplete(() => unit.SetDrag(true)).OnKill(() => flying.Remove(unit));
        VehicleSounds.Thud.Play();
        struck.TakeDmg(Damage * speed, contact.Points, null, MeshMaterial.FLESH, 0, false);
    }

    // Cargo that bounces on the bed is not being run over.
    private bool IsAhead(Vector2 point, float velocity) => (point.X - hull.Position.X) * velocity > 0;
}
