/*
 * Plays a scripted game once to get a sound save, then spoils a copy of it in each case: the main
 * record, a single value or the whole database file. Start opens the game on the spoilt store, and
 * Tour goes through popups and scenes and fails if an error was logged. A test may accept that
 * data is refused or kept aside, but not that it is lost in silence. The picture test stands
 * apart: it stays in the creator and offers damaged images in one running game.
 */
using System.Text;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Flopkin.Tests.Endurance;

/// <summary>Each case damages what a seasoned player has saved, starts the game on it and goes wherever that is read.</summary>
public sealed class DamageTests : IDisposable
{
    private const string Record = nameof(SaveGameProps.GAMERDATA);
    private const int Coins = 4321;

    private static readonly SKEncodedImageFormat[] Formats =
        [SKEncodedImageFormat.Png, SKEncodedImageFormat.Jpeg, SKEncodedImageFormat.Webp];

    /// <summary>
    /// Played on first use and then shared by the tests. If that play throws, Lazy keeps the
    /// exception and every test that needs the save fails with it.
    /// </summary>
    private static readonly Lazy<Dictionary<string, object>> Sound = new(PlayForAWhile);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flopkin-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_damaged_record_is_read_or_kept_aside_and_costs_no_coins() => Repeat(slice: 8, full: 400, (vandal, number) =>
    {
        var sound = (string)Sound.Value[Record];
        // Every eighth case damages the raw bytes, and decoding puts replacement characters where
        // they are no longer UTF-8. The others go through DamageJson.
        var damaged = number % 8 == 0 ? Encoding.UTF8.GetString(vandal.Damage(sound)) : vandal.DamageJson(sound);
        var disk = SaveWith(Record, damaged);

        using var game = Start(disk);

        Assert.Equal(Coins, GameManager.Instance.GetCurrency());
        // When nothing was kept aside, the record must still hold the damaged text unaltered;
        // otherwise the copy kept aside must match it. This is checked before the tour, which
        // plays on and saves.
        Assert.Equal(damaged, disk.Values.GetValueOrDefault(GameManager.UnreadableSaveKey) ?? Store.GetString(Record));
        Tour(game);
    });

    [Fact]
    public void An_odd_value_under_any_key_does_no_harm() => Repeat(slice: 3, full: 100, (vandal, number) =>
    {
        // The daily reward's counters come first, since they are used as places in a list.
        string[] keys = ["DayPlay", "DayTake", .. Sound.Value.Keys.Where(key => Sound.Value[key] is int).Order()];
        object[] values = [int.MinValue, int.MaxValue, -2, 7, "?"];
        // The key changes with each case and the value only after a full pass over the keys. With
        // 10 keys, case 12 has index 11 and so takes the second key and the second value,
        // int.MaxValue. The last value puts a string where a number was saved.
        var (key, value) = (keys[(number - 1) % keys.Length], values[(number - 1) / keys.Length % values.Length]);
        vandal.Deed = $"{key} = {value}";
        using var game = Start(SaveWith(key, value));
        Tour(game);
    });

    [Fact]
    public void A_damaged_file_is_read_or_kept_aside_or_the_game_says_why_not() => Repeat(slice: 4, full: 150, (vandal, number) =>
    {
        var path = Path.Combine(folder.FullName, $"{number}.db");
        // The store is closed at the end of this block, before the file's bytes are read and
        // damaged.
        using (var sound = new SqliteStoreBackend(path))
        {
            sound.Load();
            sound.Commit(Sound.Value!);
        }

        var damaged = vandal.Damage(File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);
        using var disk = new SqliteStoreBackend(path);
        try
        {
            using var game = Start(disk);
            if (File.Exists(path + ".damaged-1"))
                Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
            else
                Assert.True(damaged.Length == 0 || GameManager.Instance.GetCurrency() == Coins, "The coins are lost without a word.");
            Tour(game);
        }
        catch (FatalException refusal)
        {
            Assert.Contains(path, refusal.Message);
            Assert.Equal(damaged, File.ReadAllBytes(path));
        }
    });

    [Fact]
    public void A_damaged_picture_is_taken_or_refused_with_a_word()
    {
        using var game = new TestGame(SceneNames.Creator);
        game.StartMod();
        game.Click("PartHead");
        Repeat(slice: 12, full: 200, (vandal, _) =>
        {
            var before = GUIManager.Instance.Texture2DModCache.Values.ToHashSet();
            // A message left from the case before would otherwise be taken for a refusal of this
            // picture.
            PopupMessage.instance?.Hide();
            game.Click("PickLimb");
            game.PhotoPicker.Choose(vandal.Damage(Photo(vandal.OneOf(Formats))));
            game.RunFrames(2);
            // Exactly one of two things must happen: the cached pictures change and no message is
            // shown, or they stay the same and the message appears. Both together, or neither,
            // makes the two sides equal and fails.
            Assert.NotEqual(before.SetEquals(GUIManager.Instance.Texture2DModCache.Values), !game.Shows("Cannot use that file"));
        });
        game.Click("Save");
    }

    private static byte[] Photo(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(90, 70);
        // Red follows the pixel's index and wraps at 256, green is the row. Pixel 300 gets red 44
        // and green 3.
        bitmap.Pixels = [.. Enumerable.Range(0, 90 * 70).Select(i => new SKColor((byte)i, (byte)(i / 90), 200))];
        using var file = bitmap.Encode(format, 90);
        return file.ToArray();
    }

    private static MemoryStoreBackend SaveWith(string key, object value)
    {
        var disk = new MemoryStoreBackend();
        disk.Commit(Sound.Value!);
        disk.Values[key] = value;
        return disk;
    }

    private static TestGame Start(IStoreBackend disk) => new(SceneNames.Loading, options => options with { Store = disk }, Store.Load);

    private static Dictionary<string, object> PlayForAWhile()
    {
        var disk = new MemoryStoreBackend();
        using var game = Start(disk);
        GameManager.Instance.SetCurrency(1000);
        GoTo(game, GUIManager.Instance.GoToCreator);
        game.StartMod();
        game.Click("Save");
        GoTo(game, GUIManager.Instance.GoToCustomizes);
        game.Click("BuyHandBlade");
        game.Click("UpgradeHealth");
        Tour(game);
        // Set after the shopping and the tour, both of which can change the coins, so that the
        // save ends with the sum the tests look for.
        GameManager.Instance.SetCurrency(Coins);
        game.Engine.Quit();
        return disk.Values;
    }

    private static void Tour(TestGame game)
    {
        var gui = GUIManager.Instance;
        GoTo(game, PopupMenu.Create);
        GoTo(game, PopupShop.Create);

        GoTo(game, () => gui.GotoBattle(SceneNames.MapNormal));
        // Cells with both ids empty are passed over. The rest are numbered after that, so they are
        // placed at x = 0, 1, 2 and so on without gaps.
        foreach (var (place, cell) in game.Screen.dataTaps.Where(cell => cell.Data is not { IdMod: "", IdCustomizes: "" }).Index())
            TouchManager.Instance!.SpamAllItem(new Vector2(place, 1.5f), cell.Data!);
        game.Screen.StartBattle();
        game.RunSeconds(0.3f);
        Array.ForEach(Enum.GetNames<TabType>(), game.Screen.OpenList);
        GoTo(game, PopupDaily.Create);
        PopupDaily.instance!.TakeReward();
        PopupDaily.instance.cheat();

        GoTo(game, gui.GoToCreator);
        // Which of the buttons is there depends on what the damaged save still holds, so neither
        // is taken for granted.
        if (game.Has("Edit"))
            game.Click("Edit");
        if (game.Has("Save"))
        {
            game.Click("PartHead");
            game.Click("Save");
        }

        GoTo(game, gui.GoToCustomizes);
        game.Click("UpgradeDamage");
        GoTo(game, gui.GoToLoading);
        GoTo(game, () => Stage.Load(SceneNames.CarMenu));
        GoTo(game, () => Stage.Load(SceneNames.CarMode));
        game.Engine.Quit();
        // Read after quitting, so that errors logged while the game closes count as well.
        Assert.DoesNotContain(game.Log.Lines, line => line.Level >= LogLevel.Error);
    }

    private static void GoTo(TestGame game, Action go)
    {
        PopupManager.Instance.ClearAll();
        game.RunFrames();
        go();
        game.RunFrames(3);
    }

    private static void Repeat(int slice, int full, Action<Vandal, int> check) => Vandal.Repeat(Soak.Size(slice, full), check);
}
