/*
 * Pins down the JSON form of the save and of a mod's setup, so that a change to the data classes
 * cannot quietly lose or rename a key. The constants are nested into one full save. Most tests put
 * a text into the store in prepare, before the start reads it, let the game save, and compare or
 * read what then stands under GAMERDATA. Compact makes two texts comparable without regard to
 * layout.
 */
using System.Text.Json.Nodes;

namespace Flopkin.Tests.Rules.Core;

public sealed class SaveFormTests
{
    private const string Library = """
        {
          "BLUNT": { "items": [{ "NgayHetHan": "NONE", "CodeName": "Mace" }], "CodeName": "BLUNT" },
          "TOY": { "items": [], "CodeName": null },
          "HOUSE": { "items": [], "CodeName": "HOUSE" }
        }
        """;

    private const string Packages = """
        { "Bundle1": { "CurrentTime": 120, "CurrentReward": 1, "BundleStateString": "Complete", "CodeName": "Bundle1" } }
        """;

    private const string Picture = """
        { "InformationInBytes": ["<root> <item>137</item> </root>"], "numberOfElements": 1,
          "SizeTexture": { "X": 3, "Y": 2 }, "CodeName": null }
        """;

    /// <summary>
    /// Library and packages appear twice, under keys that differ only in the case of the first
    /// letter, and both have to be written. The doubled Mace in ItemNews must stay doubled, and
    /// null values must stay present.
    /// </summary>
    private const string Save = $$"""
        {
          "UserID": "UserID7", "LibraryItems": {{Library}}, "TimePackages": {{Packages}},
          "libraryItems": {{Library}}, "timePackages": {{Packages}},
          "ItemNews": ["Mace", "Mace"], "OldItems": ["Bat"], "UnlockItem": ["Viking"],
          "AllMods": {
            "modID1": {
              "IconName": "IconmodID1", "ModID": "modID1", "OwnerID": null, "IsEnableInGame": true, "CodeName": "Zoë \"Z\"",
              "CodeNameModel": "Blank", "TypeString": "LIVING", "TypeSetupModString": "UNIT", "IconRes": {{Picture}},
              "DataSetupMod": "{\"bodyparts\":{} }"
            }
          },
          "AllCustomizes": {
            "UnitCustomize1": {
              "VisualName": "NameUnit", "IconRes": {{Picture}}, "TexHead": null, "CodeNameHead": "Horns", "CodeNameRHand": "",
              "CodeNameLHand": "", "CodeNameRLeg": "", "CodeNameLLeg": "", "LevelHp": 2, "LevelDmg": 1, "CodeName": "UnitCustomize1"
            }
          }
        }
        """;

    /// <summary>
    /// Collider and material are each stored as a number and as a name. Here the two agree, which
    /// is what the writer has to produce.
    /// </summary>
    private const string Setup = $$"""
        {
          "bodyparts": {
            "Head": {
              "TextureName": "Head", "ColliderType": 1, "TypeMaterial": 3, "CodeName": "Head", "ScaleTexture": 50.5,
              "TextureRes": {{Picture}}, "ColliderTypeString": "CIRCLE", "ColliderPos": { "X": 0, "Y": 0.25 },
              "ColliderSize": { "X": 0.5, "Y": 0.5 }, "isWeakness": true, "isBurn": true, "isCorrosive": false, "Weight": 2,
              "TypeMaterialString": "FLESH", "Resistance": 1
            }
          },
          "SpecialParameter": { "DAMAGE": 4.5, "ATK_IN_AWAKE": true }
        }
        """;

    [Fact]
    public void A_save_is_written_back_key_for_key()
    {
        using var game = new TestGame(prepare: () => Store.Set("GAMERDATA", Save));
        GameManager.Instance.SaveGame();

        var written = Store.GetString("GAMERDATA");
        Assert.Equal(Compact(Save), Compact(written));
        Assert.Contains("<root> <item>", written);
    }

    /// <summary>
    /// The first two rows spoil the only mod and the only customization. The third keeps the sound
    /// one and adds a null and a misshapen entry after it. Its line break limits the match to the
    /// CodeName at the end of the record and spares the key.
    /// </summary>
    [Theory]
    [InlineData("\"IsEnableInGame\": true", "\"IsEnableInGame\": \"yes\"", 0, 1)]
    [InlineData("\"LevelHp\": 2", "\"LevelHp\": []", 1, 0)]
    [InlineData("\"UnitCustomize1\"\n", "\"UnitCustomize1\" }, \"Lost\": null, \"Odd\": { \"TexHead\": 5\n", 1, 1)]
    public void A_creation_of_the_wrong_shape_is_skipped_and_saved_as_it_was(string sound, string damaged, int mods, int customs)
    {
        var text = Save.Replace(sound, damaged);
        using var game = new TestGame(prepare: () => Store.Set("GAMERDATA", text));
        var data = GameManager.Instance.GamerData;
        GameManager.Instance.SaveGame();

        Assert.Equal(("UserID7", mods, customs), (data.UserID, data.AllMods.Count, data.AllCustomizes.Count));
        // Skipped entries are missing from the loaded data but have to return to the save
        // unchanged and in their old place.
        Assert.Equal(Compact(text), Compact(Store.GetString("GAMERDATA")));
    }

    [Fact]
    public void A_setup_is_read_by_its_names_and_written_with_their_numbers()
    {
        // The number 2 now contradicts the name CIRCLE. The name wins, and the output carries 1
        // again.
        var setup = Json.Read<DataSetupMod>(Setup.Replace("\"ColliderType\": 1", "\"ColliderType\": 2"));

        Assert.Equal(Compact(Setup), Compact(Json.Write(setup)));
        Assert.Equal(4.5, setup.GetSpecialParameter(TypeParameter.DAMAGE)?.GetDouble());
    }

    [Fact]
    public void A_thin_save_gains_the_default_categories_and_bundles_and_keeps_what_it_owns()
    {
        // This save has no user id, no bundles and a single category.
        const string thin = """{ "UserID": null, "libraryItems": { "BLUNT": { "items": [{ "CodeName": "Mace" }] } } }""";
        using var game = new TestGame(prepare: () => Store.Set("GAMERDATA", thin));
        GameManager.Instance.SaveGame();

        var saved = Json.Read<GamerData>(Store.GetString("GAMERDATA"));
        Assert.StartsWith("UserID", GameManager.Instance.GamerData.UserID);
        Assert.Equal(GameManager.Instance.GamerData.UserID, saved.UserID);
        // Each TypeMod name has to appear as a category, while the Mace owned before stays in its
        // own.
        Assert.Equal(Enum.GetNames<TypeMod>().Order(), saved.libraryItems.Keys.Order());
        Assert.Equal("Mace", Assert.Single(saved.libraryItems["BLUNT"].items).CodeName);
        Assert.Equal(ConfigManager.Instance.timePackages.Keys, saved.timePackages.Keys);
    }

    [Fact]
    public void A_save_without_a_category_still_takes_what_is_given_in_it()
    {
        const string old = """
            { "libraryItems": { "BLUNT": { "items": [{ "CodeName": "Mace" }] }, "LIVING": {}, "MONSTER": {}, "SLASHING": {} } }
            """;
        using var game = new TestGame(prepare: () => Store.Set("GAMERDATA", old));
        // TOY is not among the stored categories, so it has to exist by the time Duck is added.
        // The store is read right afterwards, so this call has to save by itself.
        GameManager.Instance.UpdateLibraryItems([new DataItem { CodeName = "Duck", Feature = "TOY" }]);

        var saved = Json.Read<GamerData>(Store.GetString("GAMERDATA"));
        var owned = saved.libraryItems["BLUNT"].items.Concat(saved.libraryItems["TOY"].items);
        Assert.Equal(["Mace", "Duck"], owned.Select(item => item.CodeName));
        Assert.Equal(["Duck"], saved.ItemNews);
    }

    [Fact]
    public void An_entry_is_owned_once_badged_each_time_and_never_reaches_the_default_library()
    {
        using var game = new TestGame();
        var data = GameManager.Instance.GamerData;
        data.AddElement("BLUNT", "Mace");
        data.AddElement("BLUNT", "Mace");
        // An unknown category is passed over without an exception and leaves no badge.
        data.AddElement("NOWHERE", "Lost");
        Assert.Single(data.LibraryItems["BLUNT"].items);
        // Would hold the Mace if the player's library shared its lists with the defaults.
        Assert.Empty(ConfigManager.Instance.defaultSave["BLUNT"].items);

        // Two additions made two badges although the item is owned once. One removal takes away
        // one badge and writes the save.
        data.RemoveNewItem("Mace");
        Assert.Equal(["Mace"], Json.Read<GamerData>(Store.GetString("GAMERDATA")).ItemNews);
    }

    /// <summary>
    /// Parsing and writing again removes layout but keeps the order of keys, so a key that has
    /// moved counts as a difference.
    /// </summary>
    private static string Compact(string json) => JsonNode.Parse(json)!.ToJsonString();
}
