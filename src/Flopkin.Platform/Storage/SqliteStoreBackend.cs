using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Flopkin.Platform.Storage;

/// <summary>The store as one table of an SQLite file.</summary>
public sealed class SqliteStoreBackend(string path) : IStoreBackend, IDisposable
{
    private const int SchemaMismatch = 1;
    private const int Permission = 3;
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private const int NotAuthorised = 23;
    private const int NotADatabase = 26;
    private const int LockWaitSeconds = 1;

    // Below this a failed write is taken for a full disk: SQLite reports some of those as errors of input and output.
    private const long LeastFreeBytes = 1 << 20;

    private static readonly string[] FileSuffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection connection = new(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockWaitSeconds }.ToString());

    private Task<Dictionary<string, object>>? reading;

    /// <summary>Loads the database library, which takes a while, on any thread.</summary>
    public static void LoadLibrary() => new SqliteConnection().Dispose();

    /// <summary>
    /// Starts opening and reading the file on another thread, which takes a while; <see cref="Load"/> takes over from it, and
    /// meets whatever went wrong as though it had done the work itself.
    /// </summary>
    public void BeginLoad() => reading = Task.Run(OpenAndRead);

    /// <summary>
    /// Opens the file. A damaged one is moved aside, and the store starts empty. A full disk is refused at once, since
    /// nothing that the game does would be kept.
    /// </summary>
    public Dictionary<string, object> Load()
    {
        try
        {
            Dictionary<string, object> values;
            try
            {
                values = Interlocked.Exchange(ref reading, null) is { } started ? started.GetAwaiter().GetResult() : OpenAndRead();
            }
            catch (Exception fault) when (IsDamage(fault))
            {
                Log.Warning($"The store is damaged and was moved to {MoveAside()}", fault);
                values = OpenAndRead();
            }

            return FreeBytes() >= LeastFreeBytes
                ? values
                : throw new FatalException(
                    $"Cannot save the game in {path}: {StoreWriteException.Describe(StoreFault.DiskFull)}. Make room on it, and start again.");
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            var reason = fault is SqliteException sqlite ? FaultOf(sqlite) : StoreFault.Failed;
            var cause = reason == StoreFault.Failed ? fault.Message : StoreWriteException.Describe(reason) + ".";
            throw new FatalException($"Cannot open the saved game {path}: {cause}", fault);
        }
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
                Write(key, value);
            transaction.Commit();
        }
        catch (SqliteException fault)
        {
            throw new StoreWriteException(FaultOf(fault), fault.Message, fault);
        }
    }

    public void Dispose()
    {
        // The file is not closed under a reading that nobody took over. What went wrong in that no longer matters.
        reading?.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        connection.Dispose();
    }

    private static bool IsDamage(Exception fault) =>
        fault is SqliteException { SqliteErrorCode: SchemaMismatch or Corrupt or NotADatabase }
            or InvalidDataException or FormatException or OverflowException;

    private StoreFault FaultOf(SqliteException fault) => fault.SqliteErrorCode switch
    {
        Full => StoreFault.DiskFull,
        Permission or ReadOnly or CannotOpen or NotAuthorised => StoreFault.ReadOnly,
        InputOutput when FreeBytes() < LeastFreeBytes => StoreFault.DiskFull,
        _ => StoreFault.Failed,
    };

    /// <summary>The room that the file system holds the file on says it has left, and its whole size, in bytes.</summary>
    internal Func<(long Free, long Total)> DiskSpace { get; init; } = () =>
    {
        // A drive on Windows is named by its root; elsewhere any path names the file system that holds it.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var drive = new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(folder)! : folder);
        return (drive.AvailableFreeSpace, drive.TotalSize);
    };

    // Where the room cannot be read, or a file system tells no sizes at all, the disk is not taken for full.
    private long FreeBytes()
    {
        try
        {
            var (free, total) = DiskSpace();
            return total > 0 ? free : long.MaxValue;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    // Numbers are kept as text beside their kind, because SQLite has no place for a float that is not a number.
    private static (string Kind, string Text) Encode(object value) => value switch
    {
        int number => ("int", number.ToString(CultureInfo.InvariantCulture)),
        float number => ("float", number.ToString(CultureInfo.InvariantCulture)),
        _ => ("text", (string)value),
    };

    private static object Decode(string kind, string text) => kind switch
    {
        "int" => int.Parse(text, CultureInfo.InvariantCulture),
        "float" => float.Parse(text, CultureInfo.InvariantCulture),
        "text" => text,
        _ => throw new InvalidDataException($"Unknown kind of value: {kind}"),
    };

    private Dictionary<string, object> OpenAndRead()
    {
        connection.Open();
        using (var check = Command("PRAGMA quick_check"))
        {
            if (check.ExecuteScalar() is not "ok" and var verdict)
                throw new InvalidDataException($"{verdict}");
        }

        using var setUp = Command("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS entries (key TEXT NOT NULL PRIMARY KEY, kind TEXT NOT NULL, value TEXT NOT NULL);
            """);
        setUp.ExecuteNonQuery();

        using var select = Command("SELECT key, kind, value FROM entries");
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = Decode(rows.GetString(1), rows.GetString(2));
        return values;
    }

    private void Write(string key, object? value)
    {
        using var command = Command(value is null
            ? "DELETE FROM entries WHERE key = $key"
            : "INSERT OR REPLACE INTO entries VALUES ($key, $kind, $value)");
        command.Parameters.AddWithValue("$key", key);
        if (value is not null)
        {
            var (kind, text) = Encode(value);
            command.Parameters.AddWithValue("$kind", kind);
            command.Parameters.AddWithValue("$value", text);
        }

        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string text)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        return command;
    }

    private string MoveAside()
    {
        connection.Close();
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        return aside;
    }
}
