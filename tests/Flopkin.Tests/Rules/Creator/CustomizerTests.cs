/*
 * Checks the shop in which units are bought, named and fitted out, and what its goods do in play.
 * The shop tests enter through Open with a set number of coins, press the buttons and read the
 * balance, the labels and the records. The tests of attachments start on a map, where Spawn writes
 * a UnitCustomizeSave straight into the gamer data and brings the unit in without the shop. Place
 * instead goes through the map's own list of cells. Screen, Coins and Units belong to the running
 * game, so a TestGame must be alive while they are used.
 */
namespace Flopkin.Tests.Rules.Creator;

public sealed class CustomizerTests
{
    private readonly MemoryStoreBackend disk = new();

    private static ScreenCustomize Screen => ScreenCustomize.Instance;

    private static int Coins => GameManager.Instance.GetCurrency();

    private static Dictionary<string, UnitCustomizeSave> Units => GameManager.Instance.GamerData.AllCustomizes;

    [Theory]
    [InlineData(SceneNames.MapNormal)]
    [InlineData(SceneNames.Arena)]
    public void A_unit_that_was_bought_named_and_fitted_out_is_there_to_play_with_after_a_restart(string map)
    {
        // One price for each purchase, in the order of the clicks: the unit, blade, head spike,
        // leg spike, two health levels and one damage level. The balance must therefore end at
        // exactly 0.
        using (var game = Open(coins: 100 + 60 + 20 + 30 + 30 + 50 + 30))
        {
            game.Click("NewUnit");
            game.TypeInto("Name", "Slicer");
            var buttons = "BuyHandBlade TabHEAD BuyHeadSpike TabLEG BuyLegSpike UpgradeHealth UpgradeHealth UpgradeDamage";
            foreach (var button in buttons.Split())
            {
                // Cleared before each click, so that a Reward from an earlier purchase cannot pass
                // for this one. Tabs cost nothing and must stay silent.
                game.Feedback.Voices.Clear();
                game.Click(button);
                Assert.Equal(!button.StartsWith("Tab", StringComparison.Ordinal), game.Feedback.Sounds.Contains("Reward"));
            }

            game.RunSeconds(1);
            // The health price has climbed from 30 to 50 and now stands at 80, and the coin label
            // must agree with the real balance.
            Assert.Equal((0, "0", "Lv.2", "80"), (Coins, Screen.TotalCoin.Text, Screen.UI_Hp_Lv.Text, Screen.UI_Hp_Cost.Text));
            // One purchase dresses both hands or both legs, which is why the blade and the leg
            // spike appear twice.
            Assert.Equal("HeadSpike HandBlade HandBlade LegSpike LegSpike", WornBy(CustomizesManager.Instance));

            // Entry 0 is the unit that was there before the purchase. Its bare figure and default
            // name show that the goods went to the new unit alone.
            game.Click(Screen.unitCustomizeUIs[0].Object.FindDescendant("Choose")!);
            Assert.Equal(("", "NameUnit"), (WornBy(CustomizesManager.Instance), Screen.inputField.Text));
        }

        // Shares only the disk with the first game, which has been disposed by now, and runs on
        // another seed.
        using var restarted = Start(map, seed: 2);
        var unit = Place(restarted, "Slicer");

        Assert.Equal("HeadSpike HandBlade HandBlade LegSpike LegSpike", WornBy(unit.Require<ApplyCustomizes>()));
        // Two health levels give 140 points, and one damage level gives a punch of 4.8.
        Assert.Equal(140, unit.currentHp, 0.01f);
        Assert.Equal(4.8f, unit.Object.GetInChildren<Punch>()!.dmg(), 0.01f);
    }

    [Theory]
    [InlineData("NewUnit")]
    [InlineData("BuyHandPincer")]
    [InlineData("UpgradeDamage")]
    [InlineData("UpgradeHealth")]
    public void Too_few_coins_give_the_toast_and_change_nothing(string button)
    {
        // Not enough for any of the four buttons; the first level of either upgrade, for example,
        // costs 30.
        using var game = Open(coins: 19);
        // Comparing the whole serialised record catches a change that was made before the price
        // was checked.
        var before = Json.Write(Units);

        game.Click(button);

        Assert.True(game.Shows("Your Flopkin Coins are not enough"));
        Assert.Equal((19, before, ""), (Coins, Json.Write(Units), WornBy(CustomizesManager.Instance)));
    }

    [Fact]
    public void The_shop_sells_five_heads_five_hands_and_four_legs_and_nothing_to_import()
    {
        using var game = Open(coins: 0);
        var sold = new Dictionary<string, string[]>();
        foreach (var tab in (string[])["HEAD", "HAND", "LEG"])
        {
            game.Click("Tab" + tab);
            // The cells are read while their tab is open, because the one parent shows the goods
            // of the current tab.
            sold[tab] = [.. Screen.parentItemCustomize.Object.GetAllInChildren<ItemBodyPartUI>().Select(cell => cell.ItemCustomizeSave.CodeName)];
        }

        Assert.Equal((5, 5, 4), (sold["HEAD"].Length, sold["HAND"].Length, sold["LEG"].Length));
        Assert.DoesNotContain("Import", sold.Values.SelectMany(names => names));
    }

    [Fact]
    public void Without_a_slot_nothing_can_be_bought()
    {
        using var game = TestGame.AtMenu();
        // The first slot costs 500 and the player has 400, so the shop opens without any unit. The
        // price must be set before GoToCustomizes is called.
        ScreenCustomize.customizesConfig.CostSlotConfigs = [500];
        GameManager.Instance.SetCurrency(400);
        GUIManager.Instance.GoToCustomizes();
        PopupManager.Instance.Object.GetAllInChildren<PopupBase>().ForEach(popup => popup.Hide());
        game.RunFrames(2);

        foreach (var button in (string[])["BuyHandPincer", "UpgradeDamage", "UpgradeHealth", "ChangeIcon"])
            game.Click(button);

        // The 400 coins would pay for an upgrade, so the untouched balance shows that the missing
        // unit is what stops the purchase.
        Assert.Equal((400, 0, "Lv.0"), (Coins, Units.Count, Screen.UI_Hp_Lv.Text));
    }

    [Fact]
    public void An_icon_goes_to_the_unit_that_it_was_picked_for_and_a_cancelled_pick_changes_nothing()
    {
        using var game = Open(coins: 100);
        var (picker, first) = ((ManualPhotoPicker)Singleton.Require<IPhotoPicker>(), Screen.CurrentUnit!);
        var standard = first.IconRes;
        game.Click("ChangeIcon");
        picker.Cancel();
        game.RunFrames(2);
        Assert.Same(standard, first.IconRes);

        // The pick is started for the first unit, and NewUnit makes another one current before the
        // picture arrives.
        game.Click("ChangeIcon");
        game.Click("NewUnit");
        // The unusual size of 5 by 3 marks the picture, so its width tells where it ended up: in
        // the first unit's record and list entry, but not in the large icon of the current unit.
        picker.Choose(new Texture(5, 3).EncodePng());
        game.RunFrames(2);

        Assert.Equal(new Vector2Json(5, 3), first.IconRes!.SizeTexture);
        Assert.Equal(5, Screen.unitCustomizeUIs[0].rawImage.Sprite!.Texture.Width);
        Assert.Same(standard, Screen.CurrentUnit!.IconRes);
        Assert.NotEqual(5, Screen.IconUnit.Sprite!.Texture.Width);
    }

    [Theory]
    [InlineData("")]
    [InlineData("BlackHole")]
    [InlineData("<color=#ff0000>名前 \"quoted\" and far, far too long for any label that it could ever be shown in")]
    public void Any_name_is_shown_as_typed_and_can_be_spawned_without_a_restart(string name)
    {
        using var game = Open(coins: 0);
        Screen.UpdateNameUnit(name);
        // One of the names contains a colour tag, which must reach the label as characters and not
        // as formatting.
        Assert.Equal(name, Screen.unitCustomizeUIs[0].NameText.PlainText);
        game.Click("Menu");
        game.RunFrames(2);
        game.Click(SceneNames.MapNormal);
        game.RunFrames(3);

        var unit = Place(game, name);

        // The unit is known by its key in Units and the typed name is only shown, so a name such
        // as BlackHole cannot change which unit comes.
        Assert.Equal((Units.Keys.Single(), name), (unit.CodeName, game.Screen.Name_Data.PlainText));
        Assert.NotNull(game.Screen.dataTaps[^1].Icon.Sprite);
        Assert.Contains("ItemDrop", game.Feedback.Sounds);
    }

    [Fact]
    public void A_head_picture_takes_the_place_of_the_head_attachment_and_unknown_attachments_are_left_off()
    {
        using var game = Start(SceneNames.MapNormal);
        var face = GUIManager.Instance.photoManager.MakeSavePhoto(new Texture(30, 30));

        // Sets a picture and an attachment for the same head, a hand attachment that does not
        // exist and a very high level, so one unit covers three odd records.
        var unit = Spawn(new() { TexHead = face, CodeNameHead = "HeadSpike", CodeNameRHand = "Gone", LevelHp = 99 }, x: 0);

        var outfit = unit.Require<ApplyCustomizes>();
        // The width of 30 is that of the saved picture, nothing is worn, and level 99 comes to 300
        // health.
        Assert.Equal(("", 30, 300), (WornBy(outfit), outfit.Head.meshBreak.WidthPixel, unit.MaxHp));
    }

    /// <summary>
    /// Dividing two first blows cancels the weapon's own damage, so one factor, 2 at level 5, holds
    /// for a gun and for a sword.
    /// </summary>
    [Theory, InlineData("Glock"), InlineData("Sword")]
    public void Damage_levels_multiply_what_a_held_weapon_does(string weapon) =>
        Assert.Equal(2, FirstBlow(weapon, level: 5) / FirstBlow(weapon, level: 0), tolerance: 0.01f);

    [Fact]
    public void Springs_carry_their_wearer_as_high_on_a_crate_as_on_the_ground()
    {
        using var game = Start(SceneNames.MapNormal);
        var crate = game.Spawn("Crate", x: 0, y: 1);
        // Widened to three times its size to give both legs room on top.
        crate.Transform.LocalScale *= new Vector2(3, 1);
        game.RunSeconds(1);
        // Measured after the crate has had a second to settle, because the spawn height and the
        // comparison below both start from this edge.
        var top = crate.GetInChildren<Collider>()!.Bounds.Max.Y;
        var (onCrate, onGround) = (Spawn(Wearing("LegSpring"), x: 0, y: top + 1.7f), Spawn(Wearing("LegSpring"), x: 6));
        game.RunSeconds(3);

        // Subtracting the top leaves the height above the surface, which must match that of the
        // wearer on the ground.
        Assert.Equal(onGround.PosMain.Y, onCrate.PosMain.Y - top, tolerance: 0.05f);
    }

    /// <summary>
    /// Fourteen attachments in two directions make 28 cases. A name must begin with Head, Hand or
    /// Leg, since Wearing decides by that where it goes.
    /// </summary>
    public static MatrixTheoryData<string, int> Outfits => new(
        ("HeadSpike HeadHorns HeadMace HeadSaw HeadCannon HandPincer HandBlade HandHammer HandDrill HandSaw "
            + "LegSpike LegSpring LegSaw LegRocket").Split(), [1, -1]);

    [Theory]
    [MemberData(nameof(Outfits))]
    public void A_wearer_stands_walks_and_hurts_its_enemy_but_never_itself(string attachment, int way)
    {
        using var game = Start(SceneNames.MapNormal);
        // Starts on the side it will walk away from: a way of 1 begins at -6 and walks right,
        // while -1 begins at 6, is flipped and walks left.
        var unit = Spawn(Wearing(attachment), x: -6 * way);
        if (way < 0)
            unit.FirstFlip();

        // Only the attachment is left to do harm.
        unit.Object.GetAllInChildren<Punch>().ForEach(fist => fist.dmgDefault = 0);
        // The first two seconds are for landing and the next two for standing, during which the
        // wearer may drift by 0.1 at most.
        game.RunSeconds(2);
        var stood = unit.PosMain;
        game.RunSeconds(2);
        Assert.InRange(stood.Y, 1.2f, 1.7f);
        Assert.InRange(Vector2.Distance(stood, unit.PosMain), 0, 0.1f);

        unit.xDir = way;
        game.RunSeconds(2);
        // Multiplying by way makes progress positive in both directions. Rocket legs must cover at
        // least 5.5 in the two seconds, the others 2.5.
        Assert.InRange((unit.PosMain.X - stood.X) * way, attachment == "LegRocket" ? 5.5f : 2.5f, 11);

        // Placed 4 ahead of the wearer and turned towards it, whichever way it walked.
        var enemy = game.SpawnUnit(x: unit.PosMain.X + 4 * way, facingLeft: way > 0);
        unit.activityUnit.StartAutoAtk();
        Assert.True(game.RunUntil(() => enemy.currentHp < 80, seconds: 10));
        // Full health after the fight shows that neither the walk nor its own attachment has hurt
        // the wearer.
        Assert.Equal(unit.MaxHp, unit.currentHp);
    }

    [Fact]
    public void A_saw_that_touches_a_figure_stands_back_for_its_pause_and_then_bites_again()
    {
        using var game = Start(SceneNames.MapNormal);
        var saw = Spawn(Wearing("HandSaw"), x: 0).Object.GetAllInChildren<DurationMelee>()[0];
        var pause = saw.DurationDelayAtk;
        var enemy = game.SpawnUnit(x: 2, facingLeft: true);
        game.RunSeconds(1);
        // The layer shows the saw's state: layerMaskImpact while it can bite and Sheathed during
        // its pause.
        Assert.Equal(saw.layerMaskImpact, saw.Object.Layer);

        // Put onto the enemy and then out of everybody's reach, so that only the time decides when it may bite again.
        Assert.True(game.RunUntil(() =>
        {
            // Repeated at each check, so the saw stays on the enemy until the contact switches its
            // layer.
            saw.Transform.Position = enemy.PosMain;
            return saw.Object.Layer == Layers.Sheathed;
        }, seconds: 2));
        saw.Transform.Position = new Vector2(0, 20);
        // After 0.8 of the pause the saw must still be sheathed. The wait below allows another
        // 0.5, so it has to be back by 1.3 pauses in all.
        game.RunSeconds(pause * 0.8f);
        Assert.Equal(Layers.Sheathed, saw.Object.Layer);
        Assert.True(game.RunUntil(() => saw.Object.Layer == saw.layerMaskImpact, seconds: pause * 0.5f));
    }

    /// <summary>
    /// Returns the health lost at the moment the enemy is first hurt. The fists do no damage, so
    /// the loss comes from the given weapon, and running out of time fails the test.
    /// </summary>
    private static float FirstBlow(string weapon, int level)
    {
        using var game = TestGame.InSandbox();
        var (unit, enemy) = (Spawn(new() { LevelDmg = level }, x: 0), game.SpawnUnit(x: 4, facingLeft: true));
        unit.Object.GetAllInChildren<Punch>().ForEach(fist => fist.dmgDefault = 0);
        game.Give(unit, weapon);
        game.RunSeconds(1);
        unit.activityUnit.StartAutoAtk();
        Assert.True(game.RunUntil(() => enemy.currentHp < enemy.MaxHp, seconds: 10));
        return enemy.MaxHp - enemy.currentHp;
    }

    /// <summary>
    /// Sorts the names by their prefix and uses one hand or leg for both sides. "HandSaw" gives two
    /// saws and leaves the head and legs empty.
    /// </summary>
    private static UnitCustomizeSave Wearing(params string[] attachments)
    {
        var (head, hand, leg) = (For("Head"), For("Hand"), For("Leg"));
        return new() { CodeNameHead = head, CodeNameRHand = hand, CodeNameLHand = hand, CodeNameRLeg = leg, CodeNameLLeg = leg };

        string For(string limb) => Array.Find(attachments, name => name.StartsWith(limb, StringComparison.Ordinal)) ?? "";
    }

    private static Unit Spawn(UnitCustomizeSave save, float x, float y = 1.7f)
    {
        // Files the record under the next free key, Custom0 for the first. This has to happen
        // before SpawnUnit, which is handed only the key. Keys stay distinct as long as no record
        // is removed.
        Units[save.CodeName = $"Custom{Units.Count}"] = save;
        var data = new DataSpawn(save.VisualName, isLeft: false, TabType.UNIT, idCustomizes: save.CodeName);
        return TouchManager.Instance!.SpawnUnit(data, new Vector2(x, y), isCustomizes: true)!.Require<Unit>();
    }

    /// <summary>
    /// Takes the last cell of that name, so an earlier entry that is also called BlackHole is
    /// passed over. The map must have no other unit, or the single result fails.
    /// </summary>
    private static Unit Place(TestGame game, string name)
    {
        game.Click(game.Screen.dataTaps.Last(cell => cell.Data?.CodeName == name).Object);
        game.Tap(Viewport.Size * new Vector2(0.6f, 0.4f));
        return Assert.Single(BattleManager.Current.units);
    }

    /// <summary>
    /// Reads the anchors from head to hands to legs, right before left, and drops digits at the end
    /// of object names. Empty anchors add nothing, so a bare figure gives an empty string.
    /// </summary>
    private static string WornBy(AttachmentAnchors figure) => string.Join(' ',
        new[] { figure.PointHead, figure.PointRHand, figure.PointLHand, figure.PointRLeg, figure.PointLLeg }
            .SelectMany(anchor => anchor.Children).Select(worn => worn.Object.Name.TrimEnd("0123456789".ToCharArray())));

    private TestGame Start(string scene, int seed = 1) => new(scene, options => options with { Store = disk, Seed = seed });

    /// <summary>
    /// Sets the coins before the shop is opened. Even with 0 coins a first unit is there
    /// afterwards, which several tests rely on.
    /// </summary>
    private TestGame Open(int coins)
    {
        var game = Start(SceneNames.Loading);
        GameManager.Instance.SetCurrency(coins);
        PopupLoading.instance?.OnCloseBtnClick();
        game.RunFrames(2);
        game.Click("Customizer");
        game.RunFrames(2);
        return game;
    }
}
