using Microsoft.Data.Sqlite;

namespace Vell.LocalServices;

/// <summary>Maps paths to handlers, each of which runs alone and in one transaction.</summary>
/// <param name="report">Told why the database could not do what a request asked.</param>
sealed class Routes(WebApplication app, Database database, Action<string> report)
{
    public void Get(string pattern, Func<Call, IResult> handler) => app.MapGet(pattern, Serve(handler));

    public void Post(string pattern, Func<Call, IResult> handler) => app.MapPost(pattern, Serve(handler));

    RequestDelegate Serve(Func<Call, IResult> handler) =>
        async context =>
        {
            IResult result;
            try
            {
                var call = await Call.ReadAsync(context);
                result = database.InTransaction(() => handler(call));
            }
            catch (Refusal refusal)
            {
                result = Failure(refusal.Status, refusal.Message);
            }
            catch (SqliteException error)
            {
                // The transaction is undone, so the caller may send the same request again.
                var fault = StorageFault.Of(error);
                report($"The services could not answer {context.Request.Method} {context.Request.Path}: {fault.Cause}");
                result = Failure(fault.Status, fault.Answer);
            }
            await result.ExecuteAsync(context);
        };

    static IResult Failure(int status, string message) =>
        Results.Json(new { errors = new[] { new { message } } }, statusCode: status);
}
