/*
 * Puts a rider into a vehicle, checks that it stays parked, then works it through its popup and
 * looks for the effect that its code name calls for. The cases share the rider, the parked
 * position and the bystander set up before the switch. Afterwards the rider must be unhurt and,
 * once the selection is cleared, out of the seat.
 */
namespace Flopkin.Tests.Entries;

// The acts of vehicles.
public sealed partial class ConstructionTests
{
    private void SeatsAFigureAndDoesItsAct(DrivingController vehicle)
    {
        game.RunSeconds(2);

        // Each new figure is drawn in front of the last.
        for (var i = 0; i < 5; i++)
            BattleManager.Current.ClearCacheSelected(game.SpawnUnit(x: 20).Object);
        var rider = game.Board(vehicle);
        // Measured after boarding, so that the jolt of getting in does not count as driving off.
        var parked = vehicle.Transform.Position;
        game.RunSeconds(3);
        Assert.InRange(Vector2.Distance(parked, vehicle.Transform.Position), 0, 0.02f);

        var bystander = game.SpawnUnit(x: vehicle.CodeName == "SalvoCart" ? 11 : 9);
        game.OpenPopup(vehicle);
        switch (vehicle.CodeName)
        {
            case "Buggy" or "Motorbike" or "Truck":
                game.Click("Force");
                Assert.Contains(vehicle.CodeName + "Horn", game.Feedback.Sounds);
                game.Click("Drive");
                // A tilt of over 45 degrees shows that the bystander was knocked over, while the
                // vehicle itself must stay within 45.
                Assert.True(game.RunUntil(() => MathF.Abs(bystander.rgMainMovement.Rotation) > 45, 4));
                Assert.InRange(vehicle.Transform.Rotation, -45, 45);
                break;
            case "Helicopter" or "Balloon":
                game.Click("Switch");
                game.RunSeconds(6);
                // Six seconds to climb, then three in which it may drift no more than 0.4.
                var aloft = vehicle.Transform.Position;
                game.RunSeconds(3);
                Assert.InRange(aloft.Y, parked.Y + 1.5f, 7);
                Assert.InRange(Vector2.Distance(aloft, vehicle.Transform.Position), 0, 0.4f);
                Assert.InRange(game.Steer(vehicle, "DriveLeft"), -20, -1);
                game.Click("Switch");
                Assert.True(game.RunUntil(() => vehicle.Transform.Position.Y < parked.Y + 0.3f, 4));
                break;
            case "Saucer":
                game.Click("Switch");
                Assert.True(game.RunUntil(() => bystander.PosMain.Y > 2.2f, 6));
                // The lift alone must do no harm; the loss of health has to come after it.
                Assert.Equal(bystander.MaxHp, bystander.currentHp);
                Assert.True(game.RunUntil(() => bystander.currentHp < bystander.MaxHp - 10, 4));
                break;
            // Any other vehicle, SalvoCart among them, must hurt the bystander within 12 seconds.
            default:
                game.Click("Switch");
                Assert.True(game.RunUntil(() => bystander.currentHp < bystander.MaxHp - 10, 12));
                break;
        }

        Assert.Equal(rider.MaxHp, rider.currentHp);
        Assert.Contains(game.Feedback.Voices, voice => voice.Loops || voice.Clip.Name == "SalvoWhoosh");

        BattleManager.Current.ClearCacheSelected();
        game.RunFrames(3);
        Assert.Null(rider.Seat);
    }
}
