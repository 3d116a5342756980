using Microsoft.Data.Sqlite;

namespace Vell.Tests;

/// <summary>Looks into the local services' SQLite file, and spoils it.</summary>
static class ServicesDatabase
{
    public static SqliteConnection Open(string path)
    {
        var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        database.Open();
        return database;
    }

    public static long CountRows(string path, string table)
    {
        using var database = Open(path);
        using var count = new SqliteCommand($"SELECT count(*) FROM {table}", database);
        return (long)count.ExecuteScalar()!;
    }

    /// <summary>Makes the file with the services, then fills the first page of a table with bytes that no page holds.</summary>
    /// <remarks>Such a file opens, and its list of tables reads well: only using the table finds the damage.</remarks>
    public static void MakeSpoilt(string path, string table = "accounts")
    {
        new TestServices(path).Dispose();
        long page,
            pageSize;
        using (var database = Open(path))
        {
            using var root = new SqliteCommand($"SELECT rootpage FROM sqlite_master WHERE name = '{table}'", database);
            using var size = new SqliteCommand("PRAGMA page_size", database);
            (page, pageSize) = ((long)root.ExecuteScalar()!, (long)size.ExecuteScalar()!);
        }
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.Position = (page - 1) * pageSize;
        file.Write([.. Enumerable.Repeat((byte)0xff, (int)pageSize)]);
    }
}
