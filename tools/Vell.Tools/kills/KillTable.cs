/*
 * Lays out what the kill rounds found as Markdown tables, which the verb prints once the rounds
 * have ended. One table groups the kills by moment, the other gives each account a row that sets
 * its books beside its ledger. Both hand headings and cells to one shared formatter, which pairs
 * them by position alone, so a new column needs its heading and its cell at the same place.
 */
namespace Vell.Tools;

/// <summary>The tables that "dev.sh kills" ends with.</summary>
public static class KillTable
{
    /// <summary>
    /// Rows follow the order in which the enum declares its moments, and a moment without kills
    /// gets no row. A kill that is both faulty and stuck counts in both columns.
    /// </summary>
    public static string ByMoment(List<KillResult> kills) =>
        Table(
            ["killed at", "kills", "account loads", "faults", "round lost its way"],
            kills
                .GroupBy(kill => kill.Moment)
                .OrderBy(group => group.Key)
                .Select(group =>
                    new object[]
                    {
                        group.Key,
                        group.Count(),
                        group.Count(kill => kill.Books.Account is not null),
                        group.Count(kill => kill.Faults.Count > 0),
                        group.Count(kill => kill.Stuck is not null),
                    }
                )
        );

    /// <summary>
    /// The sequence must come in round order, as index + 1 then matches the account number that
    /// each round prints. A save that is null shows as 0.
    /// </summary>
    public static string ByAccount(IEnumerable<(Books Books, Ledger Ledger)> accounts) =>
        Table(
            [
                "account",
                "runs begun",
                "booked",
                "plays",
                "score rows",
                "kills booked",
                "kills in runs",
                "silver",
                "kept by runs",
                "gold",
                "spent by runs",
                "packed stored",
                "packed in runs",
                "assists taken",
                "held by runs",
                "storage",
            ],
            accounts.Select(
                (account, index) =>
                    new object[]
                    {
                        index + 1,
                        account.Books.RunsMade,
                        account.Books.System?.BookedRuns.Through ?? 0,
                        account.Books.PlaysOfMainTower,
                        account.Books.ScoreRows,
                        account.Books.Kills,
                        account.Ledger.KillsInRuns,
                        account.Books.Account?.Silver ?? 0,
                        account.Ledger.SilverKept,
                        account.Books.Account?.Gold ?? 0,
                        account.Ledger.GoldSpent,
                        account.Books.Stored(KillScreens.PackedItem),
                        account.Ledger.PackedInRuns,
                        account.Books.AssistsMarked,
                        account.Ledger.AssistsInRuns,
                        account.Books.StorageBut(KillScreens.PackedItem),
                    }
            )
        );

    /// <summary>
    /// Cells are written unescaped, so none may hold a pipe or a line break.
    /// </summary>
    public static string Table(string[] heads, IEnumerable<object[]> rows)
    {
        // Two heads, a and b, give "| a | b |" and "|---|---|"; without rows these two lines are
        // the whole table.
        var lines = new List<string>
        {
            "| " + string.Join(" | ", heads) + " |",
            "|" + string.Concat(heads.Select(_ => "---|")),
        };
        lines.AddRange(rows.Select(row => "| " + string.Join(" | ", row) + " |"));
        return string.Join('\n', lines);
    }
}
