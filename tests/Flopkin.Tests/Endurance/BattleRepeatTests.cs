namespace Flopkin.Tests.Endurance;

public sealed class BattleRepeatTests
{
    private const int Seed = 7;

    // A crowded battle wakes, sleeps, sweeps and breaks things in plenty; none of that may depend on anything but the seed.
    [Fact]
    public void A_crowded_battle_fought_again_from_its_seed_goes_the_same_way()
    {
        var first = Fight();
        Assert.True(first.Hurt > 0, "Nobody was hurt.");
        Assert.Equal(first, Fight());

        static (int Hurt, ulong Digest) Fight()
        {
            using var game = new TestGame(SceneNames.Arena, options => options with { Seed = Seed });
            var battle = new Battle(figures: 60);
            game.RunSeconds(1);
            battle.Start();
            game.RunSeconds(5);

            var digest = 0xCBF29CE484222325;
            foreach (var limb in battle.Figures.SelectMany(figure => figure.bodyParts))
            {
                var pose = limb.Transform.WorldPose;
                var bits = BitConverter.SingleToUInt32Bits(pose.Position.X) ^ BitConverter.SingleToUInt32Bits(pose.Position.Y)
                    ^ BitConverter.SingleToUInt32Bits(pose.Rotation);
                digest = unchecked((digest ^ bits) * 0x100000001B3);
            }

            return (battle.Figures.Count(figure => figure.currentHp < figure.MaxHp), digest);
        }
    }
}
