namespace PrismPush.Backend;

/// <summary>The backend's SQLite file, opened on first use and worked on in one transaction at a time.</summary>
/// <remarks>Its tables are those of every <c>.sql</c> file in this project.</remarks>
public sealed class Database(string dataFolder, Action<string> reportFault) : IDisposable
{
    public const string FileName = "backend.db";

    private static readonly string Schema = ReadSchema();

    private readonly Lock _turn = new();
    private readonly string _path = Path.Combine(dataFolder, FileName);
    private SqliteConnection? _connection;
    private bool _isDisposed;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    /// <summary>Runs <paramref name="work"/> alone, and keeps none of its writes if it throws.</summary>
    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        lock (_turn)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            try
            {
                return Commit(work);
            }
            catch (SqliteException error) when (IsDamage(error))
            {
                SetAside(error);
                return Commit(work);
            }
        }
    }

    /// <summary>Opens the file before anyone needs it; one that cannot be opened is left to the first request to meet.</summary>
    public void OpenAhead()
    {
        try
        {
            Transact(static _ => 0);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // That request meets the same fault, and answers it as it always has.
        }
    }

    public IReadOnlyList<T> Query<T>(string sql, object? parameters = null) =>
        Transact(db => db.Query<T>(sql, parameters).AsList());

    public int Execute(string sql, object? parameters = null) => Transact(db => db.Execute(sql, parameters));

    public void Dispose()
    {
        lock (_turn)
        {
            _isDisposed = true;
            Close();
        }
    }

    /// <summary>Whether a failure lies with the disk under the database, such as a full one, rather than with the backend.</summary>
    public static bool IsDiskFault(Exception error) => error switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode is SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_IOERR
            or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_READONLY,
        _ => error is IOException or UnauthorizedAccessException,
    };

    private static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB;

    private static string ReadSchema()
    {
        var assembly = typeof(Database).Assembly;
        return string.Join('\n', assembly.GetManifestResourceNames().Where(name => name.EndsWith(".sql")).Order().Select(name =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        }));
    }

    private T Commit<T>(Func<SqliteConnection, T> work)
    {
        _connection ??= Open();
        using var transaction = _connection.BeginTransaction();
        var result = work(_connection);
        transaction.Commit();
        return result;
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(dataFolder);
        var settings = new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();

            // With a write-ahead log a commit waits for no disk, and a power cut costs only the latest commits.
            connection.Execute($"PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; BEGIN; {Schema} COMMIT;");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void SetAside(SqliteException error)
    {
        Close();
        File.Move(_path, _path + ".damaged", overwrite: true);
        File.Delete(_path + "-wal");
        File.Delete(_path + "-shm");
        reportFault($"The backend's database is damaged ({error.Message}). It is set aside, and a new one begun.");
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }
}
