/*
 * Defines the flying vehicles as entries, pairing a plan of seat, solid boxes, cabin and top speed
 * with a build method that receives the Chassis. Each build method starts with AddLift, which
 * makes the vehicle rise while its popup's switch is on, and then hangs drawings and extras on the
 * hull. The extras subscribe to the controls: OnActive runs while the switch is on, StartActive at
 * switching on and, despite its name, BeginActive at switching off. Points are pixels with y down,
 * but the beam's collider is given in local units with y up.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;

namespace Flopkin.Content.Vehicles;

/// <summary>Everything that flies.</summary>
internal static class AirVehicles
{
    private const TypeMod Air = TypeMod.AIR_VEHICLE;

    public static readonly Entry[] All =
    [
        new Vehicle("helicopter-body", new(165, 70), Mass: 160, VehicleSounds.Rotor)
        {
            // The seat marks the hips, and the chest goes 19 pixels higher: at scale 1 that is
            // (187, 88), or (22, -18) pixels from the origin once y points up.
            Seat = new(187, 107),
            Solids = [new(15, 55, 113, 67), new(113, 31, 160, 127), new(110, 129, 251, 155), new(237, 85, 261, 129)],
            Cabin = [new(183, 33, 232, 102)],
            TopSpeed = 8,
            Exhaust = new(112, 36),
        }.ToEntry("Helicopter", Air, BuildHelicopter),

        new Vehicle("saucer-body", new(116, 100), Mass: 160, VehicleSounds.Saucer)
        {
            Seat = new(114, 94), Solids = [new(2, 106, 230, 126), new(40, 126, 192, 156)], Cabin = [new(78, 35, 157, 79)],
            TopSpeed = 7,
        }.ToEntry("Saucer", Air, BuildSaucer),

        new Vehicle("balloon-basket", new(51, 80), Mass: 120, VehicleSounds.Burner)
        {
            Seat = new(41, 103), Solids = [new(5, 131, 97, 141), new(5, 87, 13, 131), new(89, 87, 97, 131)],
            Cabin = [new(38, 100, 62, 109)],
            TopSpeed = 3,
        }.ToEntry("Balloon", Air, BuildBalloon).AsReward(),
    ];

    private static void BuildHelicopter(Chassis helicopter)
    {
        const float TailSpin = 1300;
        helicopter.AddLift("Fly", height: 5, lift: 0.4f, lean: 16);
        var rotor = helicopter.Hull.Add("helicopter-rotor", new(125, 12), new(165, 0), 1).Transform;
        var tail = helicopter.Hull.Add("helicopter-tail-rotor", new(26, 26), new(19, 61), 1).Transform;
        helicopter.Controls.OnActive.Add(helicopter.Root.Add(new RotateFanHelicopter { Fan = rotor, Speed = 1500 }).OnActive);
        // In degrees a second: at 60 frames a second this turns the tail by about 21.7 degrees a
        // frame.
        helicopter.Controls.OnActive.Add(() => tail.LocalRotation = Maths.Wrap(tail.LocalRotation - TailSpin * Time.Delta, 360));
        // Runs at switching off, so that the rotor does not keep whatever TurnY its last frame
        // left.
        helicopter.Controls.BeginActive.Add(() => rotor.TurnY = 0);
    }

    private static void BuildSaucer(Chassis saucer)
    {
        var flight = saucer.AddLift("Hunt", height: 4.7f, lift: 0.4f, lean: 10);
        var light = saucer.Hull.Add("saucer-beam", new(80, 0), new(116, 148), -1).Object;
        // Hull.Add has copied the hull's sorting layer, Characters, so the beam has to be moved
        // out of it.
        light.Require<SpriteRenderer>().SortingLayer = SortingLayer.Default;

        // Unlike a sensor, it has to feel the ground.
        light.Layer = Layers.Projectile;
        var beam = saucer.Root.Add(new UFOAction
        {
            Spam = saucer.Hull.Attach("Hatch", 116, 168).Transform,
            PushDownObj = Munitions.SaucerBomb,
            DurationAtk = 3.2f,
            particle = light.Stream("spark", 22, Hues.Mint, Color.White).At(0, -4).Towards(90, 10, new Vector2(2, 1))
                .Sized(0.15f, 0.35f).Flying(2.5f, 4).Living(0.6f, 0.9f).Spinning(200).Swelling().Carried().OnCue(),
        });
        // Widens downwards from 1 unit near the hatch to 1.6 at 5 below the pivot.
        light.Add(
            new PolygonCollider { Points = [new(0.5f, -0.2f), new(-0.5f, -0.2f), new(-0.8f, -5), new(0.8f, -5)], IsTrigger = true });
        light.Add(new UFOLine { UFOAction = beam });
        light.Add(new TractorBeam(beam));
        saucer.ShowWhileOn(light);
        saucer.Controls.OnActive.Add(beam.FindVisibleTargets);
        saucer.Button("Bomb", beam.PushDown);
        (flight.isTarget, flight.UFOAction, flight.RangeHold, flight.Speed) = (true, beam, 0.5f, 4);
    }

    private static void BuildBalloon(Chassis balloon)
    {
        const float Sway = 12;
        balloon.AddLift("Burner", height: 3, lift: 0.28f, lean: 4);
        var flame = balloon.Hull.Add("balloon-flame", new(9, 28), new(49, 1), 1);
        flame.Object.Flames(size: 0.4f, rate: 18, radius: 0.06f).Carried();
        balloon.ShowWhileOn(flame.Object);

        // A body of its own, which pulls upwards: as part of the basket it would make that top-heavy.
        var envelope = balloon.Hull.Add("balloon-envelope", new(89, 201), new(49, 1), -1);
        // In the envelope's own pixels, so the circle's centre lies 116 above the pivot at (89,
        // 201).
        envelope.Object.Add(new CircleCollider { Radius = 1.68f, Offset = envelope.ToLocal(new Vector2(89, 85)) });
        // The mass of 10 pulls up like a weight of 12, little against the basket's 120, so
        // climbing still depends on AddLift.
        envelope.Object.Add(new Body { Mass = 10, GravityScale = -1.2f, LinearDamping = 1.5f, AngularDamping = 2 });
        envelope.Object.Add(new HingeJoint { ConnectedBody = balloon.Body, UseLimits = true, LowerLimit = -Sway, UpperLimit = Sway });
    }
}
