using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vell.LocalServices;

/// <summary>The backend's object store, which holds scores and nothing else.</summary>
sealed class ScoreEndpoints(Database database, ServiceOptions options)
{
    const string Path = "/backend/classes/{class:maxlength(32)}";
    const int HighestFloor = 1000;
    const int LongestName = 64;
    const int LargestLimit = 200;

    static readonly string[] FieldNames = ["Floor", "Score", "Name", "Date"];

    public void Map(Routes routes)
    {
        routes.Post(Path, BackendKey.Guard(options, Save));
        routes.Get(Path, BackendKey.Guard(options, Find));
    }

    // A score sent again after a lost reply is the same row, and stays one.
    object Save(Call call)
    {
        var (floor, score) = (call.Number("Floor", most: HighestFloor), call.Number("Score", most: int.MaxValue));
        var (name, date) = (call.Text("Name", LongestName), call.Text("Date"));
        if (!DateTime.TryParseExact(date, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            throw Refusal.Invalid("\"Date\" must be written as yyyyMMddHHmmss.");
        database.Execute(
            $"INSERT OR IGNORE INTO scores VALUES ({call.Route("class")}, {floor}, {score}, {name}, {date})"
        );
        return new { saved = true };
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
