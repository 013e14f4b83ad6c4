namespace Flopkin.Content.Vehicles;

/// <summary>The mech rides on unseen rollers. Its legs stride to match the way that it makes, and bend as the springs give.</summary>
internal sealed class MechLegs : Component
{
    private const float Bone = 42 / Sprite.SvgPixelsPerUnit;
    private const float Stride = 1.5f, StepHeight = 0.32f, Stance = 0.3f;
    private const float WalkingSpeed = 0.3f;

    // From a roller's centre up to the ankle.
    private const float AnkleRise = -3 / Sprite.SvgPixelsPerUnit;

    private static readonly Color FarShade = Color.FromRgb(0xb9b5cc);

    private readonly (Transform Thigh, Transform Shin, Transform Foot)[] legs;
    private readonly Transform[] rollers;
    private readonly Body hull;

    // In steps, and how far the legs are from standing.
    private float phase, swing;

    public MechLegs(Chassis chassis, Transform[] rollers)
    {
        (hull, this.rollers) = (chassis.Body, rollers);
        legs = [AddLeg(chassis.Hull, -6, FarShade), AddLeg(chassis.Hull, 1, Color.White)];
        Pose();
    }

    protected override void OnFrame()
    {
        var speed = hull.Velocity.X / Transform.Scale.X;
        swing = Maths.MoveTowards(swing, MathF.Abs(speed) > WalkingSpeed ? 1 : 0, 4 * Time.Delta);
        var step = MathF.Floor(phase);
        phase += speed * Time.Delta / Stride;
        if (MathF.Floor(phase) != step && swing > 0.5f)
            VehicleSounds.Stomp.Play();
        Pose();
    }

    private static (Transform, Transform, Transform) AddLeg(Drawn hull, int ahead, Color shade)
    {
        var thigh = hull.Add("mech-thigh", new(15, 15), new(67, 125), ahead);
        var shin = thigh.Add("mech-shin", new(12, 11), new(15, 57), 1);
        var foot = shin.Add("mech-foot", new(27, 7), new(12, 53), 1);
        thigh.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(look => look.Color = shade);
        return (thigh.Transform, shin.Transform, foot.Transform);
    }

    private void Pose()
    {
        var ground = (rollers[0].LocalPosition.Y + rollers[1].LocalPosition.Y) / 2 + AnkleRise;
        for (var i = 0; i < legs.Length; i++)
        {
            // For one step the foot goes back along the ground, and for the next forwards through the air.
            var cycle = Maths.Wrap(phase + i, 2);
            var walking = cycle < 1
                ? new Vector2(Stride * (0.5f - cycle), 0)
                : new Vector2(Stride * (Ease.InOutSine.At(cycle - 1) - 0.5f), StepHeight * MathF.Sin(MathF.PI * (cycle - 1)));
            var (thigh, shin, foot) = legs[i];
            var ankle = Vector2.Lerp(new Vector2(i == 0 ? Stance : -Stance, 0), walking, swing)
                + new Vector2(0, ground - thigh.LocalPosition.Y);

            var bend = float.RadiansToDegrees(MathF.Acos(Maths.Clamp01(ankle.Length() / (2 * Bone))));
            thigh.LocalRotation = Angles.FromDirection(ankle) + 90 - bend;
            shin.LocalRotation = 2 * bend;
            foot.LocalRotation = -thigh.LocalRotation - shin.LocalRotation;
        }
    }
}
