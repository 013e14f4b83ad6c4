/*
 * Drives the unit creator through its on-screen controls and checks that the result holds in the
 * saved data, in the lists and in play. The tests begin in the Creator scene with a TestGame that
 * stores to the in-memory disk. Restart disposes that game and starts another on the same disk, so
 * what is found afterwards has come through the store. Spawn then brings a unit onto the map by
 * name and LimbOf picks out the limb to inspect. Creator and Mods read the singletons of the
 * running game, so look them up again after a Restart instead of holding their values.
 */
using System.Globalization;
using SkiaSharp;

namespace Flopkin.Tests.Rules.Creator;

public sealed class CreatorTests : IDisposable
{
    /// <summary>
    /// Outlives the single TestGame, which is what makes a restart meaningful. xUnit builds a new
    /// instance of the class for each test case, so saves do not leak from one case into another.
    /// </summary>
    private readonly MemoryStoreBackend disk = new();
    /// <summary>
    /// Not readonly, because Restart and the menu test put another game here. Dispose ends
    /// whichever one is current.
    /// </summary>
    private TestGame game;

    public CreatorTests() => game = Start(SceneNames.Creator);

    private static ScreenCreator Creator => ScreenCreator.Instance;

    private static Dictionary<string, DataMod> Mods => GameManager.Instance.GamerData.AllMods;

    public void Dispose() => game.Dispose();

    [Theory, InlineData(SceneNames.MapNormal), InlineData(SceneNames.Arena)]
    public void A_unit_wears_its_picture_after_a_restart_and_a_bullet_holes_it(string map)
    {
        // After the restart this object serves only for its IconName, the key under which the new
        // game must find the saved icon.
        var mod = game.StartMod();
        game.TypeInto("Name", "Bluey");
        game.Click("PaintIcon");
        game.Tap(game.OnCanvas(3, 3));
        game.Click("Apply");
        // Selects the head by tapping the preview figure itself, so that PickLimb below gives the
        // photo to that limb.
        game.Tap(game.OnScreen(Creator.CurrentDataSetupPrefab!.GetChildPrefabs("Head")!.Transform.Position));
        game.Click("PickLimb");
        game.PhotoPicker.Choose(BlueJpeg());
        // The slider's 80 comes back as a head 0.8 wide in play, whatever the size of the picked
        // picture.
        game.Slide("Size", 80);
        game.Click("Save");

        Restart(map);
        Assert.Equal(Color.Red, GUIManager.Instance.GetTexture2D(mod.IconName)!.GetPixel(3, 3));
        var head = LimbOf(Spawn("Bluey", x: 3), "Head");
        Assert.Equal(0.8f, head.meshBreak.sr.Sprite!.Size.X, tolerance: 0.02f);
        // Reads the rendered frame as well, since a correct texture would not show that the head
        // is drawn with it.
        Assert.True(game.PixelAt(game.OnScreen(head.Transform.Position)) is { B: > 0.9f, R: < 0.1f });
        // Two units of one mod share the base texture, yet a bullet may only mark the one it hits.
        // The clear pixels are therefore looked for in each unit's own sprite texture.
        var twin = LimbOf(Spawn("Bluey", x: 7), "Head");
        Assert.Same(head.meshBreak.baseTexture, twin.meshBreak.baseTexture);

        // Stands to the left of the head, which is near x = 3, and a little below its centre. It
        // is frozen before it is fired, so it keeps that aim.
        var gun = game.Spawn("Glock", 0.5f, head.Transform.Position.Y - 0.1f).Require<ActivityItem>();
        gun.Freeze();
        gun.ActiveItem(true, isOne: true);
        game.RunSeconds(0.5f);
        Assert.Contains(Pixel.Clear, head.meshBreak.sr.Sprite.Texture.Pixels.ToArray());
        Assert.DoesNotContain(Pixel.Clear, twin.meshBreak.sr.Sprite!.Texture.Pixels.ToArray());
    }

    [Fact]
    public void Paint_and_traits_are_saved_and_hold_in_play()
    {
        game.StartMod();
        game.Click("PartForearmR");
        game.Click("PaintLimb");
        game.Tap(game.OnCanvas(6, 12));
        game.Click("Apply");
        game.Click("TabTraits");
        // One click flips a trait. The expected true, false, false follows from Weakness starting
        // off and the other two starting on.
        foreach (var flag in (string[])["Weakness", "Burn", "Corrosive"])
            game.Click(flag);
        // In play the weight becomes the mass of the limb's body and the resistance becomes the
        // resistForce of its MaterialCustom.
        game.TypeInto("Weight", "2.5");
        game.TypeInto("Resistance", "9");
        game.Choose("Material", "METAL");
        game.Click("Save");

        Restart(SceneNames.MapNormal);
        var limb = LimbOf(Spawn("Type Name"), "ForearmR");
        Assert.Equal((true, false, false), (limb.IsWeakness, limb.IsCanBurn, limb.IsCanCorrosive));
        Assert.Equal((2.5f, 9, MeshMaterial.METAL),
            (limb.rgBody.Mass, limb.Require<MaterialCustom>().resistForce, limb.meshBreak.meshMaterial));
        // Canvas and limb texture share their coordinates, so the pixel tapped at (6, 12) is red
        // at the same place after the restart.
        Assert.Equal(Color.Red, limb.meshBreak.baseTexture.GetPixel(6, 12));
    }

    [Theory, InlineData("Slim", 26), InlineData("Stocky", 34), InlineData("Lanky", 26)]
    public void Every_build_stands_unhurt_in_its_own_shape_and_walks_to_a_fight(string build, int chestWidth)
    {
        game.StartMod(build);
        game.Click("Save");
        Restart(SceneNames.Arena);
        var unit = Spawn("Type Name", x: 6);
        game.RunSeconds(2);
        // Two seconds of standing must cost no health, which would reveal limbs that hurt each
        // other or a bad landing.
        Assert.Equal((chestWidth, unit.MaxHp), (LimbOf(unit, "Chest").meshBreak.WidthPixel, unit.currentHp));
        Assert.InRange(LimbOf(unit, "Head").Transform.Position.Y, 1.7f, 2.1f);

        // The opponent stands far to the left, so the unit has to come from x = 6 to somewhere
        // between 0 and 4 within two seconds.
        game.SpawnUnit(x: -12);
        unit.activityUnit.ReadyFight = true;
        game.RunSeconds(2);
        Assert.InRange(unit.PosMain.X, 0, 4);
    }

    [Fact]
    public void A_mod_is_listed_from_its_first_save_and_can_be_edited_switched_off_and_deleted()
    {
        // Leaving before the first save must leave no entry behind, hence no Edit button.
        game.StartMod();
        game.Click("Back");
        Assert.False(game.Has("Edit"));

        // Kept because the map's cells are matched by id further down, which still works after the
        // mod is renamed.
        var id = game.StartMod().ModID;
        game.Click("Save");
        game.Click("Back");
        game.Click("Edit");
        game.TypeInto("Name", "Second");
        game.Click("Save");
        game.Click("Back");
        // Also shows that saving an edited mod replaces its entry instead of adding a second one.
        Assert.Equal("Second", Assert.Single(Mods).Value.CodeName);

        // The first click switches the mod off and the second switches it on again, so the values
        // follow that order. Each state is checked after a restart in both maps, which proves that
        // the switch itself was saved.
        foreach (var isListed in (bool[])[false, true])
        {
            game.Click("Enable");
            foreach (var map in (string[])[SceneNames.MapNormal, SceneNames.Arena])
            {
                Restart(map);
                game.Click("TabUNIT");
                Assert.Equal(isListed, game.Screen.Object.GetAllInChildren<DataTap>().Exists(cell => cell.Data?.IdMod == id));
            }

            // Enable is a button of the creator's list, so the next click needs this scene again.
            Restart(SceneNames.Creator);
        }

        game.Click("Delete");
        // Declining the question must leave the mod alone. Only the second attempt, with Confirm,
        // removes it.
        game.Click("Keep");
        Assert.Single(Mods);
        game.Click("Delete");
        game.Click("Confirm");
        Assert.False(game.Has("Edit"));
        // The cache has to be emptied at once, while the restart below checks that the mod is gone
        // from the store too.
        Assert.Empty(GameManager.Instance.SetupDataCache);
        Restart(SceneNames.Creator);
        Assert.Empty(Mods);
    }

    [Fact]
    public void A_unit_can_only_be_living_whatever_its_save_said()
    {
        var mod = game.StartMod();
        // Written straight into the record, because the dropdown offers no type but LIVING.
        // Opening the mod again has to correct it before it is saved once more.
        mod.TypeString = "MONSTER";
        game.Click("Save");
        game.Click("Back");
        game.Click("Edit");

        Assert.Equal(["LIVING"], Creator.dropdownTypeData.Options);
        Assert.Equal("LIVING", Creator.CurrentData?.TypeString);
        game.Click("Save");
        Assert.Equal("LIVING", Assert.Single(Mods).Value.TypeString);
    }

    [Fact]
    public void Bad_numbers_leave_the_value_and_weights_stay_in_range_in_any_locale()
    {
        // Comma and point swap their roles here. Parsing by the current culture would read "3.5"
        // as 35 and accept "1,5", so the steps below fail unless the invariant form is used.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        game.StartMod();
        game.Click("TabTraits");
        var head = Creator.currentChildDataMod!;
        (string Text, float Weight, float Resistance)[] steps =
        [
            ("3.5", 3.5f, 3.5f), ("-1", 3.5f, 3.5f), ("NaN", 3.5f, 3.5f), ("1e99", 3.5f, 3.5f), ("heavy", 3.5f, 3.5f),
            ("1,5", 3.5f, 3.5f), ("", 3.5f, 3.5f), ("0", 1, 0), ("900", 50, 900),
        ];
        // The steps build on one another: after "3.5" the six bad texts must each leave 3.5 in
        // place. "0" and "900" are valid, but the weight is held between 1 and 50, while the
        // resistance takes them as they are.
        foreach (var (text, weight, resistance) in steps)
        {
            game.TypeInto("Weight", text);
            game.TypeInto("Resistance", text);
            Assert.Equal((weight, resistance), (head.Weight, head.Resistance));
            // The box has to show the value that is kept, written with a point, and not the text
            // that was refused.
            Assert.Equal(weight.ToString(CultureInfo.InvariantCulture), Creator.WeightInput.Text);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("BlackHole")]
    [InlineData("<color=#f00>\"名前\" 😀 \\ and then a great deal more than would fit anywhere")]
    public void Any_name_is_saved_listed_and_spawned(string name)
    {
        var mod = game.StartMod();
        game.TypeInto("Name", name);
        game.Click("Save");
        game.Click("Back");
        // The kept name may be a shortened form of the typed one, so the typed name must start
        // with it. From here on the test goes by mod.CodeName.
        Assert.StartsWith(mod.CodeName, name, StringComparison.Ordinal);
        Assert.Contains(mod.CodeName, game.Texts());

        Restart(SceneNames.MapNormal);
        // The component with its data proves that the mod's unit came, and not some other entry
        // that shares the name.
        Assert.True(Spawn(mod.CodeName).Get<ApplyDataSetupMod>() is { dataMod: not null });
    }

    [Fact]
    public void Leaving_without_saving_brings_back_the_saved_unit_exactly_for_the_rest_of_the_run()
    {
        var id = game.StartMod().ModID;
        game.TypeInto("Name", "Kept");
        game.Click("Save");
        game.TypeInto("Name", "Edited after the save");
        game.Click("Back");
        // Taken after an edit was already dropped by Back, so the rename made after the save must
        // not show up in it.
        var saved = Saved();

        game.Click("Edit");
        game.TypeInto("Name", "Thrown away");
        // The edits from here touch the icon, a limb's picture and its traits. Saved compares the
        // record, the cached setup, the stored text and the icon's pixels, so a leftover in one of
        // them is noticed.
        game.Click("PickIcon");
        game.PhotoPicker.Choose(BlueJpeg());
        game.Click("PartHead");
        game.Click("PickLimb");
        game.PhotoPicker.Choose(BlueJpeg());
        game.Click("TabTraits");
        game.TypeInto("Weight", "9");
        game.Choose("Material", "METAL");
        game.Click("Back");

        Assert.Equal(saved, Saved());
        Assert.Equal("Kept", Assert.Single(Mods).Value.CodeName);
        PopupManager.Instance.ClearAll();
        // Goes to the map without a Restart, because a fresh start would reload the store and hide
        // an edit that lingers in memory.
        GUIManager.Instance.GotoBattle(SceneNames.MapNormal);
        game.RunFrames(3);
        var head = LimbOf(Spawn("Kept"), "Head");
        Assert.NotEqual(9, head.rgBody.Mass);
        Assert.NotEqual(MeshMaterial.METAL, head.meshBreak.meshMaterial);
        Assert.False(game.PixelAt(game.OnScreen(head.Transform.Position)) is { B: > 0.9f, R: < 0.1f });

        (string, string, string, string) Saved() => (
            Json.Write(Mods[id]), Json.Write(GameManager.Instance.SetupDataCache[id]), Store.GetString("GAMERDATA"),
            Convert.ToBase64String(GUIManager.Instance.GetTexture2D("Icon" + id)!.EncodePng()));
    }

    [Fact]
    public void A_cancelled_pick_changes_nothing_and_a_late_one_goes_to_the_part_that_asked()
    {
        // The textures are compared by reference below, so even an equal copy would count as a
        // change.
        var parts = game.StartMod().GetDataSetUpMod()!.bodyparts;
        var (head, chest) = (parts["Head"].TextureRes, parts["Chest"].TextureRes);
        game.Click("PartHead");
        game.Click("PickLimb");
        game.PhotoPicker.Cancel();
        Assert.Same(head, parts["Head"].TextureRes);

        // The pick is asked for while the head is selected and answered after the chest is. The
        // picture must follow the request, not the current selection.
        game.Click("PickLimb");
        game.Click("PartChest");
        game.PhotoPicker.Choose(BlueJpeg());
        Assert.NotSame(head, parts["Head"].TextureRes);
        Assert.Same(chest, parts["Chest"].TextureRes);
    }

    [Fact]
    public void The_menu_leads_to_the_creator_and_back()
    {
        // This test needs the menu, so it ends the constructor's game first and leaves the new one
        // in the field for Dispose.
        game.Dispose();
        game = TestGame.AtMenu();
        game.Click("Modes/Creator");
        game.StartMod();
        game.Click("Back");
        game.Click("Menu");
        Assert.Equal(SceneNames.Loading, Stage.SceneName);
    }

    /// <summary>
    /// Throws when the name is missing or occurs twice, so a wrong limb name fails here and not in
    /// a later assertion.
    /// </summary>
    private static BodyParts LimbOf(Unit unit, string name) => unit.bodyParts.Single(limb => limb.Codename == name);

    /// <summary>
    /// JPEG is lossy, so the tests compare the drawn colour with thresholds and not with exact
    /// blue.
    /// </summary>
    private static byte[] BlueJpeg()
    {
        using var bitmap = new SKBitmap(200, 200);
        bitmap.Erase(SKColors.Blue);
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality: 95);
        return file.ToArray();
    }

    private TestGame Start(string scene) => new(scene, options => options with { Store = disk });

    private void Restart(string scene)
    {
        // The old game has to end before the next one starts, since both are reached through the
        // same static singletons.
        game.Dispose();
        game = Start(scene);
    }

    /// <summary>
    /// Picks the entry unless it is already the current one, taps at x and gives the unit 1.5
    /// seconds to arrive. The nearest unit is returned, so a second spawn at 7 is not confused with
    /// the first at 3.
    /// </summary>
    private Unit Spawn(string name, float x = 3)
    {
        if (game.Screen.CurrentDataSpawn?.CodeName != name)
            game.Pick(name);
        game.Tap(game.OnScreen(x, 1.5f));
        game.RunSeconds(1.5f);
        return Stage.FindAll<Unit>().MinBy(unit => MathF.Abs(unit.PosMain.X - x))
            ?? throw new InvalidOperationException("Nobody came.");
    }
}
