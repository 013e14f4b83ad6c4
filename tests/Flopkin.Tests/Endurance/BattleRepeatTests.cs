using SkiaSharp;

namespace Flopkin.Tests.Endurance;

public sealed class BattleRepeatTests
{
    private const int Seed = 7;

    // A crowded battle wakes, sleeps, sweeps and breaks things in plenty; none of that may depend on anything but the seed. Nor
    // on how many pictures are drawn of it, which in the window is as many as the screen takes.
    [Fact]
    public void A_crowded_battle_fought_again_from_its_seed_goes_the_same_way_however_often_it_is_drawn()
    {
        var first = Fight(framesPerPicture: 0);
        Assert.True(first.Hurt > 0, "Nobody was hurt.");
        Assert.Equal(first, Fight(framesPerPicture: 0));
        Assert.Equal(first, Fight(framesPerPicture: 5));

        static (int Hurt, ulong Digest) Fight(int framesPerPicture)
        {
            using var game = new TestGame(SceneNames.Arena, options => options with { Seed = Seed });
            using var surface = SKSurface.Create(new SKImageInfo(640, 360));
            FrameRenderer.Current.Sheet = framesPerPicture > 0 ? new RasterSheetPixels(1024) : null;
            var frame = 0;
            bool Draws()
            {
                if (framesPerPicture > 0 && ++frame % framesPerPicture == 0)
                    FrameRenderer.Current.Draw(surface.Canvas);
                return false;
            }

            var battle = new Battle(figures: 60);
            game.RunUntil(Draws, 1);
            battle.Start();
            game.RunUntil(Draws, 5);
            Assert.Equal(frame / Math.Max(framesPerPicture, 1), Viewport.DrawnFrames);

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
