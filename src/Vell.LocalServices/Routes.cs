namespace Vell.LocalServices;

/// <summary>Maps paths to handlers, each of which runs alone and in one transaction.</summary>
sealed class Routes(WebApplication app, Database database)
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
                var errors = new[] { new { message = refusal.Message } };
                result = Results.Json(new { errors }, statusCode: refusal.Status);
            }
            await result.ExecuteAsync(context);
        };
}
