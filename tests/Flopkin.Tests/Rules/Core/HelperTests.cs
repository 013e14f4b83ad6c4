/*
 * Checks small helpers for enum names, catalogues, parents, blasts, ordered maps, random picks and
 * parabolas. The tests share no state and can run in any order. Those on parents, blasts and
 * random picks open a TestEngine first and keep it alive until their assertions are done.
 */
using Flopkin.Game.Core.Utilities;
using Flopkin.Tests.PlatformLayer.Physics;

namespace Flopkin.Tests.Rules.Core;

public sealed class HelperTests
{
    [Fact]
    public void Names_are_read_in_any_case_and_fall_back_to_none()
    {
        Assert.Equal(TabType.UNIT, "unit".ToEnum<TabType>());
        // The fallback may be spelled NONE or None. For TypeMod an unknown name throws instead.
        Assert.Equal(TypeTimeHSD.NONE, "fortnight".ToEnum<TypeTimeHSD>());
        Assert.Equal(TypeWeapon.None, "77".ToEnum<TypeWeapon>());
        Assert.Equal(MeshMaterial.NONE, ((string?)null).ToEnum<MeshMaterial>());
        Assert.Throws<FormatException>(() => "nothing".ToEnum<TypeMod>());
        Assert.Equal("MaleClothes", ((TypeMod)13).ToStringCached());

        // Only a name: a number, a list of names or a padded name is damage.
        Assert.All(["1", "2", "UNIT, MELEE", " UNIT", "UNIT "], text => Assert.Equal(TabType.NONE, text.ToEnum<TabType>()));
        // TryToEnum has to report failure for numbers too, although Enum.TryParse would accept
        // them.
        Assert.All(["1", "Complete,Finish", "-1"], text => Assert.False(text.TryToEnum<BundlState>(out _)));
        Assert.True("fiNIsh".TryToEnum(out BundlState finish) && finish == BundlState.Finish);
    }

    [Fact]
    public void A_catalogue_takes_the_first_entry_of_exactly_that_name()
    {
        var crate = new Template("Crate", _ => { });
        // Of the two entries called Empty the first wins, so the lookup gives null and does not go
        // on to the one with a template.
        var catalogue = new GameObjectCollection([new("", crate), new("Empty", null), new("Empty", crate)]);

        Assert.Same(crate, catalogue.GetGameObj("Crate"));
        Assert.Null(catalogue.GetGameObj("crate"));
        Assert.Null(catalogue.GetGameObj("Empty"));
    }

    [Fact]
    public void The_owner_of_a_grouped_block_is_the_block()
    {
        using var run = new TestEngine();
        var group = new SceneObject("group") { Tag = Tags.GroupBuilder };
        var block = group.AddChild("block");
        var piece = block.AddChild("piece").Transform;

        // HighParentNoGourpBuilding stops just below the parent tagged GroupBuilder, while
        // HighParent climbs to the top.
        Assert.Same(block.Transform, piece.HighParentNoGourpBuilding());
        Assert.Same(group.Transform, piece.HighParent());
    }

    /// <summary>
    /// The push of 100 points along (x, lift). Within one unit it shrinks with the distance, so 0.5
    /// gives 50. Further out it stays 100 in total: (3, 4) has length 5, which makes 60 and 80.
    /// Exactly at the centre there is none, even with lift.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 50, 0)]
    [InlineData(-3, 0, -100, 0)]
    [InlineData(3, 4, 60, 80)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 2, 0, 0)]
    public void A_blast_grows_over_the_first_unit_and_never_falls_off(float x, float lift, float pushX, float pushY)
    {
        using var run = new TestEngine();
        var crate = Props.Crate(new Vector2(x, 0), gravityScale: 0);
        crate.AddExplosionForce(100, Vector2.Zero, lift);
        run.RunFrames(2);

        // Velocity times mass divided by the step gives back the force of a single step. Gravity
        // is off, so it adds nothing.
        Props.AssertNear(new Vector2(pushX, pushY), crate.Velocity * crate.Mass / Time.PhysicsStep, 0.5f);
    }

    [Fact]
    public void Ordered_maps_are_edited_in_place()
    {
        OrderedDictionary<string, int> map = new() { ["a"] = 1, ["b"] = 2 };

        // Insert positions count from 1: c at 2 lands between a and b, and d at 9 is past the end
        // and is appended. Then e takes the place of a, and f is appended because z is missing.
        map.InsertAtIndexOrAdd("c", 3, 2).InsertAtIndexOrAdd("d", 4, 9).OverrideAtKeyOrAdd("e", 5, "a").OverrideAtKeyOrAdd("f", 6, "z");

        Assert.Equal(["e", "c", "b", "d", "f"], map.Keys);
        // SearchIndex counts from 0 and also gives 0 for a missing key, so 0 alone does not prove
        // that the key is there.
        Assert.Equal((2, 0), (map.SearchIndex("b"), map.SearchIndex("z")));
    }

    [Fact]
    public void Random_picks_never_take_what_has_no_weight_or_was_taken()
    {
        using var run = new TestEngine();
        List<float> chances = [1, 0, 5, 2];

        // Nine picks are asked for but only three entries have weight. The picked weights are
        // taken out of the list passed in, which leaves the 0.
        Assert.Equal([0, 2, 3], RandomHelper.GetRandomIndexsInList(chances, 9).Order());
        Assert.Equal([0f], chances);
        Assert.Equal("", RandomHelper.GetRandomKeyFromList(new Dictionary<string, float> { ["a"] = 0 }));
        Assert.Equal([0, 1, 2], HighUtils.GetRandomListIndex(3, 5).Order());
        Assert.Null(Array.Empty<string>().PickRandom());
    }

    /// <summary>
    /// Halfway from x = 0 to x = 4 lies x = 2, where the curve reaches its full height of 2.
    /// </summary>
    [Fact]
    public void A_parabola_peaks_at_its_height() =>
        Assert.Equal(new Vector2(2, 2), MathParabola.Parabola(Vector2.Zero, new Vector2(4, 0), 2, 0.5f));
}
