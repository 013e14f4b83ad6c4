/*
 * Checks what the player sees of a figure: the drawing order of limbs and clothes, the mood bubble
 * over the head, and the tint of frost and fire. The tests step a sandbox game that is made anew
 * for each case, then read sorting orders, sprites or a rendered pixel.
 */
using Flopkin.Content.Units;

namespace Flopkin.Tests.Entries;

public sealed class FigureLookTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_figure_of_a_crowd_is_drawn_whole_with_its_limbs_in_order()
    {
        var crowd = Enumerable.Range(0, 30).Select(i => game.SpawnUnit(x: 2 * i - 30)).ToList();
        game.RunFrames(2);

        var orders = crowd.SelectMany(unit => unit.bodyParts).Select(limb => limb.meshBreak.sr.SortingOrder);
        // Limbs take every third order in spawning order: 2, 5, 8 and so on up to 1169 for the
        // 390th. The gaps leave room for what is worn, such as a hat one above its head, without
        // reaching the next limb.
        Assert.Equal(Enumerable.Range(0, 30 * 13).Select(i => 3 * i + 2), orders);

        var head = FigureYard.LimbOf(crowd[7], Limb.Head);
        var ice = head.Object.FindDescendant("Freeze")!.Require<SpriteRenderer>();
        head.StartFreeze();
        game.RunFrames(2);
        Assert.All([crowd[7].Hats[0], ice], worn => Assert.Equal(head.meshBreak.sr.SortingOrder + 1, worn.SortingOrder));
        Assert.True(head.Require<SpriteMask>().Reaches(crowd[7].Hats[0]));
        Assert.False(head.Require<SpriteMask>().Reaches(crowd[7].Shirts[0]));
    }

    [Fact]
    public void The_bubble_answers_anger_pain_and_death_and_stays_upright()
    {
        // Facing left on purpose: a bubble that inherited the mirroring would fail the check of
        // its scale.
        var unit = game.SpawnUnit(facingLeft: true);
        var dialog = unit.Require<DialogUnit>();
        game.RunSeconds(1);
        Assert.False(dialog.Pivot.IsActive);

        Answers(dialog.Angry, unit.activityUnit.StartAutoAtk);
        Answers(dialog.Painful, () => unit.UpdateHp(50));
        Answers(dialog.Death, unit.OnShockDeath);
        game.RunSeconds(3);
        Assert.False(dialog.Pivot.IsActive);

        void Answers(List<Sprite?> faces, Action happen)
        {
            happen();
            game.RunSeconds(0.9f);
            // Asking for the idle face now must not push out the feeling that is still showing.
            dialog.SetStattus(TypeStatusEmoji.Idle, 10);
            Assert.True(dialog.Pivot.IsActive);
            Assert.Contains(dialog.Icon.Sprite, faces);
            Assert.Equal((0, Vector2.One), (dialog.Pivot.Transform.Rotation, dialog.Pivot.Transform.Scale));
            Assert.InRange(dialog.Pivot.Transform.Position.Y - FigureYard.LimbOf(unit, Limb.Head).Transform.Position.Y, 0.2f, 0.7f);
        }
    }

    [Fact]
    public void Frost_turns_a_limb_blue_and_fire_turns_it_red()
    {
        var unit = game.SpawnUnit("Flopkin");
        game.RunSeconds(1.5f);
        var head = FigureYard.LimbOf(unit, Limb.Head);
        var plain = Warmth();

        head.StartFreeze();
        Assert.True(Warmth() < plain - 0.05f);
        // The burn starts while the head is still frozen, so red has to win over blue.
        head.StartBurn(unit.BurnColor, 0, 10);
        Assert.True(Warmth() > plain + 0.05f);
        head.RemoveBurning();
        Assert.Equal(plain, Warmth(), 0.05f);

        // Red minus green at a spot fixed to the head, so swaying does not shift the sample. Two
        // frames pass first to get the new tint drawn.
        float Warmth()
        {
            game.RunFrames(2);
            var color = game.PixelAt(game.OnScreen(head.Transform.ToWorld(new Vector2(-0.15f, 0.12f))));
            return color.R - color.G;
        }
    }
}
