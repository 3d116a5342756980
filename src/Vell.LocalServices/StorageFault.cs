/*
 * Turns a SqliteException into an HTTP status, a sentence for the caller and a fuller cause for
 * the log, telling a full disk apart from other failures.
 */
using Microsoft.Data.Sqlite;

namespace Vell.LocalServices;

/// <summary>What the database's failure means for the one who asked, and for the log.</summary>
sealed record StorageFault(int Status, string Answer, string Cause)
{
    /// <summary>
    /// SQLite's primary result code for a full database or disk.
    /// </summary>
    const int Full = 13;

    public static StorageFault Of(SqliteException error) =>
        error.SqliteErrorCode == Full
            ? new(
                StatusCodes.Status507InsufficientStorage,
                "The services have no room left on their disk, so nothing was kept. Try again once there is room.",
                $"the disk that holds their database is full ({Said(error)}). Nothing was kept."
            )
            : new(
                StatusCodes.Status500InternalServerError,
                "The services' database failed, so nothing was kept. The cause is in the log.",
                $"their database failed ({Said(error)}). Nothing was kept."
            );

    /// <summary>
    /// The message lands in parentheses mid-sentence, so its full stop goes.
    /// </summary>
    static string Said(SqliteException error) => error.Message.TrimEnd('.');
}
