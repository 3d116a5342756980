using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vell.LocalServices;

/// <summary>The backend's object store, which holds scores and nothing else.</summary>
sealed class ScoreEndpoints(Database database, ServiceOptions options)
{
    const string Path = "/backend/classes/{class:maxlength(32)}";
    const int LargestLimit = 200;
    const string DateFormat = "yyyyMMddHHmmss";

    static readonly string[] FieldNames = ["Floor", "Score", "Name", "Date"];

    public void Map(Routes routes)
    {
        routes.Post(Path, BackendKey.Guard(options, Save));
        routes.Get(Path, BackendKey.Guard(options, Find));
    }

    // A score sent again after a lost reply is the same row, and stays one.
    object Save(Call call)
    {
        var rankedIn = call.Route("class");
        var runs = options.Rankings.GetValueOrDefault(rankedIn);
        try
        {
            if (runs is null)
                throw Refusal.Invalid("No run is ranked in this class.");
            var floor = (int)call.Number("Floor", least: 1, most: runs.HighestFloor);
            var score = call.Number("Score", most: runs.MostScores[floor - 1]);
            var (name, date) = (call.Text("Name", runs.LongestName), call.Text("Date"));
            if (!DateTime.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
                throw Refusal.Invalid($"\"Date\" must be written as {DateFormat}.");
            database.Execute($"INSERT OR IGNORE INTO scores VALUES ({rankedIn}, {floor}, {score}, {name}, {date})");
            return new { saved = true };
        }
        catch (Refusal refusal)
        {
            // A row that no run makes would stand in every player's ranking. The caller's own class name is not logged.
            options.Report(
                $"Refused a score for {(runs is null ? "a class without rankings" : rankedIn)}: {refusal.Message}"
            );
            throw;
        }
    }

    object Find(Call call)
    {
        var orderings = call.Text("order")
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(Ordering)
            .Append("rowid");
        var query = FormattableStringFactory.Create(
            $"SELECT floor, score, name, date FROM scores WHERE class = {{0}} ORDER BY {string.Join(", ", orderings)} LIMIT {{1}}",
            call.Route("class"),
            call.Number("limit", LargestLimit, most: LargestLimit)
        );
        return new
        {
            results = database.Query(
                query,
                row => FieldNames.Index().ToDictionary(field => field.Item, field => row.GetValue(field.Index))
            ),
        };
    }

    /// <summary>"-Floor" as SQL. Only our own names reach the statement, never the caller's text.</summary>
    static string Ordering(string term) =>
        Array.Find(FieldNames, name => name == term.TrimStart('-')) is { } field
            ? field + (term.StartsWith('-') ? " DESC" : " ASC")
            : throw Refusal.Invalid("There is no such field to order by.");
}
