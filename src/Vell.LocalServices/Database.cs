using Microsoft.Data.Sqlite;

namespace Vell.LocalServices;

/// <summary>The services' SQLite file. Every value in a statement's interpolated string is bound as a parameter.</summary>
sealed class Database : IDisposable
{
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>The files beside the database that belong to it: its write-ahead log and that log's index.</summary>
    static readonly string[] Journals = ["-wal", "-shm"];

    /// <summary>Columns that came after their table, which an older file lacks.</summary>
    static readonly (string Table, string Column, string Type)[] LaterColumns = [("tokens", "device", "TEXT")];

    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (id INTEGER PRIMARY KEY, handle TEXT NOT NULL UNIQUE, name TEXT NOT NULL, device TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS tokens (token TEXT PRIMARY KEY, secret TEXT NOT NULL, account INTEGER NOT NULL, device TEXT);
        CREATE TABLE IF NOT EXISTS pins (token TEXT PRIMARY KEY, made INTEGER NOT NULL, pin TEXT, device TEXT);
        CREATE TABLE IF NOT EXISTS nonces (time INTEGER, nonce TEXT, PRIMARY KEY (time, nonce));
        CREATE TABLE IF NOT EXISTS media (id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE, owner INTEGER NOT NULL, png BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS posts (id INTEGER PRIMARY KEY, author INTEGER NOT NULL, text TEXT NOT NULL, made INTEGER NOT NULL, media INTEGER, addressee INTEGER);
        CREATE TABLE IF NOT EXISTS backend_users (name TEXT PRIMARY KEY, account INTEGER NOT NULL UNIQUE, session TEXT);
        CREATE TABLE IF NOT EXISTS scores (class TEXT, floor INTEGER, score INTEGER, name TEXT, date TEXT, UNIQUE (class, floor, score, name, date));
        CREATE TABLE IF NOT EXISTS players (device TEXT PRIMARY KEY, page TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS achievements (page TEXT, key TEXT, title TEXT NOT NULL, progress INTEGER NOT NULL, PRIMARY KEY (page, key));
        """;

    readonly SqliteConnection _connection;
    readonly Lock _turn = new();

    Database(string path)
    {
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        try
        {
            _connection.Open();
            Run(Schema);
            AddMissingColumns();
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the file, or makes it. A damaged one is kept aside, with its journal, and begun anew; so is a folder that
    /// stands in its place. A folder in place of a journal is kept aside alone, and the file goes on.
    /// </summary>
    /// <param name="report">Told, in a sentence, of whatever was set aside.</param>
    public static Database Open(string path, Action<string> report)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var kept = $"{path}.damaged-{Secrets.NewToken()}";
        // A journal's folder first, since no check can read the file while it stands.
        foreach (var ending in Journals.Where(ending => Directory.Exists(path + ending)))
        {
            SetAside(path + ending, kept + ending);
            report(
                $"A folder stood where the services' database keeps its journal, {path + ending}. It is kept as {kept + ending}, and the services go on."
            );
        }
        if (DamageOf(path) is { } damage)
        {
            foreach (var ending in Journals.Prepend("").Where(ending => Path.Exists(path + ending)))
                SetAside(path + ending, kept + ending);
            report(
                $"The services' database {path} is damaged ({damage}). It is kept as {kept}, and the services begin anew."
            );
        }
        return new Database(path);
    }

    public T InTransaction<T>(Func<T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement and returns the number of rows it changed.</summary>
    public int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row; the type's default when there is none.</summary>
    public T? Value<T>(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteScalar() is T value ? value : default;
    }

    public void Dispose()
    {
        lock (_turn)
            _connection.Dispose();
    }

    /// <summary>
    /// What is wrong with the file: a folder in its place, or what a check of every page finds; none when it is whole or
    /// missing. The check only reads, so that closing it neither folds a stale journal into the file nor deletes the
    /// journal.
    /// </summary>
    static string? DamageOf(string path)
    {
        if (Directory.Exists(path))
            return "a folder stands in its place";
        if (!File.Exists(path))
            return null;
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString()
        );
        try
        {
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check", connection);
            using var findings = check.ExecuteReader();
            var found = new List<string>();
            while (findings.Read())
                found.Add(findings.GetString(0));
            return found is ["ok"] ? null : string.Join("; ", found);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return error.Message;
        }
    }

    static void SetAside(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }

    void AddMissingColumns()
    {
        foreach (var (table, column, type) in LaterColumns)
            if (Value<long>($"SELECT count(*) FROM pragma_table_info({table}) WHERE name = {column}") == 0)
                Run($"ALTER TABLE {table} ADD COLUMN {column} {type}");
    }

    /// <summary>Runs statements of our own, which hold no outside value.</summary>
    void Run(string statements)
    {
        using var command = new SqliteCommand(statements, _connection);
        command.ExecuteNonQuery();
    }

    SqliteCommand Prepare(FormattableString statement)
    {
        var command = _connection.CreateCommand();
        object[] names =
        [
            .. statement
                .GetArguments()
                .Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName),
        ];
        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
