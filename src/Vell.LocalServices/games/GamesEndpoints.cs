/*
 * Keeps achievements under a random page name that a device is given at sign-in. Sign-in stores
 * the device's digest with its page, reports find the page by the device and write to it, and the
 * list is read by page name alone. A device must therefore sign in before it reports, or PageOf
 * refuses it.
 */
namespace Vell.LocalServices;

/// <summary>The games service: a player for each device, and a page that lists their achievements.</summary>
sealed class GamesEndpoints(Database database)
{
    /// <summary>
    /// Both the highest progress a report may send and the value that earns the filled star.
    /// </summary>
    const int Complete = 100;
    const int MostAchievements = 1000;

    public void Map(Routes routes)
    {
        routes.Post("/games/sign_in", SignIn);
        routes.Post("/games/progress", Report);
        routes.Get("/games/achievements/{page}", List);
    }

    IResult SignIn(Call call)
    {
        // A known device keeps its first page: the insert is ignored, the new name is dropped, and
        // PageOf then reads the old one.
        database.Execute(
            $"INSERT OR IGNORE INTO players VALUES ({Secrets.Device(call.Text("device"))}, {Secrets.NewToken()})"
        );
        return Results.Json(new { page = PageOf(call) });
    }

    IResult Report(Call call)
    {
        var page = PageOf(call);
        if (database.Value<long>($"SELECT count(*) FROM achievements WHERE page = {page}") >= MostAchievements)
            throw Refusal.Invalid("There are too many achievements.");
        // Progress only rises: with 60 stored, a report of 40 leaves 60, while the title is taken
        // from the latest report.
        database.Execute(
            $"""
            INSERT INTO achievements VALUES ({page}, {call.Text("key")}, {call.Text("title")}, {call.Number(
                "progress",
                most: Complete
            )})
            ON CONFLICT DO UPDATE SET title = excluded.title, progress = max(progress, excluded.progress)
            """
        );
        return Results.Json(new { page });
    }

    IResult List(Call call) =>
        Page.Of(
            "実績 / Achievements",
            database
                .Query(
                    $"SELECT progress, title FROM achievements WHERE page = {call.Route("page")} ORDER BY progress DESC, key",
                    row => $"{(row.GetInt32(0) == Complete ? "★" : "☆")} {row.GetString(1)}"
                )
                .DefaultIfEmpty("まだありません。 / None yet.")
        );

    string PageOf(Call call) =>
        database.Value<string>($"SELECT page FROM players WHERE device = {Secrets.Device(call.Text("device"))}")
        ?? throw Refusal.Unauthorized("The player is not signed in.");
}
