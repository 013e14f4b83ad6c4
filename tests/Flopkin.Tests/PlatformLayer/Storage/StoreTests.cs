/*
 * Runs the key-value store against a real SQLite file in a temporary folder that is deleted after
 * the test. Run plays one game session on that file, so two calls in a row act as a restart. Saved
 * and Sql go round the store with a connection of their own, which shows what has reached the disk
 * rather than what the game holds in memory. The tests cover kinds of value, failed writes,
 * damaged or unopenable files and a full disk.
 */
using Microsoft.Data.Sqlite;

namespace Flopkin.Tests.PlatformLayer.Storage;

public sealed class StoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flopkin-");

    private string FilePath => Path.Combine(folder.FullName, "store.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_keep_their_kind_across_a_restart()
    {
        // Serves as key and as value. The quote would end a literal if the text were spliced into
        // SQL, and the NUL would cut it short if it were read as a C string.
        const string Text = "'); DROP TABLE entries; -- ü\0🙂";
        Run(game =>
        {
            Store.Set("cleared", 1);
            Store.Set("deleted", 1);
            // Writes both entries out first, so DeleteAll has rows in the file to remove and not
            // just pending changes.
            game.RunFrames();
            Store.DeleteAll();
            Store.Set("deleted", 2);
            Store.Delete("deleted");
            Store.Set("int", int.MinValue);
            Store.Set("float", 0.1f);
            Store.Set("odd", float.NaN);
            Store.Set(Text, Text);
            game.Engine.Quit();
        });

        Run(_ =>
        {
            Assert.False(Store.Has("cleared") || Store.Has("deleted"));
            Assert.Equal((int.MinValue, 0.1f, float.NaN), (Store.GetInt("int"), Store.GetFloat("float"), Store.GetFloat("odd")));
            Assert.Equal(Text, Store.GetString(Text));
            // Reading an entry as another kind gives the caller's fallback instead of a
            // conversion: the float 0.1 read as an int is 7.
            Assert.Equal((7, "none"), (Store.GetInt("float", 7), Store.GetString("int", "none")));
        });
    }

    [Theory]
    [InlineData("INSERT", "NEW.key = 'coins'")]
    [InlineData("INSERT", "NEW.key = 'hat'")]
    [InlineData("DELETE", "OLD.key = 'offer'")]
    public void Whichever_write_fails_the_frame_is_saved_whole_or_not_at_all(string statement, string condition) => Run(game =>
    {
        Store.Set("coins", 100);
        Store.Set("offer", "hat");
        game.RunFrames();
        // RAISE(FAIL) stops the statement but leaves earlier changes of the transaction in place,
        // so the old state survives only if the backend rolls back itself.
        Sql($"CREATE TRIGGER fault BEFORE {statement} ON entries WHEN {condition} BEGIN SELECT RAISE(FAIL, 'full'); END");

        Store.Set("coins", 40);
        Store.Set("hat", 1);
        Store.Delete("offer");
        game.RunSeconds(3);

        // The file keeps the last whole frame while the game goes on with its own value of 40.
        // Three seconds of running log a single problem.
        Assert.Equal("coins=100,offer=hat", Saved());
        Assert.Equal(40, Store.GetInt("coins"));
        Assert.Single(game.Log.Problems);

        Store.Set("later", 5);
        Sql("DROP TRIGGER fault");
        // Changes that failed stay pending and go out together with the newer one once writing
        // works again.
        game.RunSeconds(2);

        Assert.Equal("coins=40,hat=1,later=5", Saved());
        Assert.False(Store.HasUnsavedChanges);
    });

    // The host has the file read on another thread while its window opens; what that meets is told as though the game had.
    [Theory]
    [InlineData(0, false)]
    [InlineData(4096, false)]
    [InlineData(0, true)]
    [InlineData(4096, true)]
    public void A_damaged_file_is_kept_aside_each_time(int damagedFrom, bool isReadEarly)
    {
        Run(_ => Store.Load());
        // The rounds fill with 0x51 and then 0x52, so the two copies set aside differ and cannot
        // be mistaken for one another. Damage from byte 4096 leaves the SQLite header intact, so
        // the file still looks like a database at its start.
        for (var time = 1; time <= 2; time++)
        {
            var bytes = File.ReadAllBytes(FilePath);
            bytes.AsSpan(damagedFrom).Fill((byte)(0x50 + time));
            File.WriteAllBytes(FilePath, bytes);

            Run(game =>
            {
                Assert.False(Store.Has("coins"));
                Assert.Contains("damaged", Assert.Single(game.Log.Problems));
                Store.Set("coins", 3);
                game.RunFrames();
            }, isReadEarly);

            Assert.Equal(bytes, File.ReadAllBytes($"{FilePath}.damaged-{time}"));
            Assert.Equal("coins=3", Saved());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_that_cannot_be_opened_is_not_taken_for_a_damaged_one(bool isReadEarly)
    {
        // A folder at the file's path makes opening fail without any damaged content. One entry
        // left afterwards means that nothing was moved aside or created.
        Directory.CreateDirectory(FilePath);

        Run(_ => Assert.Throws<FatalException>(Store.Load), isReadEarly);

        Assert.Single(folder.GetFileSystemInfos());
    }

    /// <summary>
    /// 1000 &lt;&lt; 10 is 1,024,000 bytes, just under the megabyte of 1,048,576, and is refused;
    /// exactly 1 &lt;&lt; 20 passes. A total of 0 counts as unknown, and -1 makes the reading
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(0, 2 << 20, true)]
    [InlineData(1000 << 10, 2 << 20, true)]
    [InlineData(1 << 20, 2 << 20, false)]
    [InlineData(0, 0, false)]
    [InlineData(-1, -1, false)]
    public void Only_a_disk_that_tells_it_has_under_a_megabyte_left_is_refused_at_the_start(long free, long total, bool isRefused)
    {
        // Some file systems tell no sizes, and a reading may fail: neither is a full disk.
        using var backend = new SqliteStoreBackend(FilePath)
        {
            DiskSpace = () => free >= 0 ? (free, total) : throw new DriveNotFoundException("No such drive"),
        };
        using var game = new TestEngine(options => options with { Store = backend });

        var refusal = Record.Exception(Store.Load);

        Assert.Equal(isRefused, refusal is FatalException);
        Assert.True(isRefused ? refusal!.Message.Contains("the disk is full") : refusal is null, refusal?.Message);
    }

    /// <summary>
    /// The engine is declared after the backend and so is disposed before it, while the store can
    /// still write. An early read has to begin before the engine exists.
    /// </summary>
    private void Run(Action<TestEngine> play, bool isReadEarly = false)
    {
        using var backend = new SqliteStoreBackend(FilePath);
        if (isReadEarly)
            backend.BeginLoad();
        using var game = new TestEngine(options => options with { Store = backend });
        play(game);
    }

    private object? Saved() => Sql("SELECT group_concat(key || '=' || value, ',' ORDER BY key) FROM entries");

    private object? Sql(string text)
    {
        // Without pooling, closing the connection lets go of the file, which the tests then read,
        // overwrite and delete.
        using var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
