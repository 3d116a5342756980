namespace Vell.LocalServices;

/// <summary>The check that every call to the backend passes first.</summary>
static class BackendKey
{
    public static Func<Call, IResult> Guard(ServiceOptions options, Func<Call, object> answer) =>
        call =>
            Secrets.Match(call.Header("X-Application-Key"), options.BackendKey)
                ? Results.Json(answer(call))
                : throw Refusal.Unauthorized("The application key is wrong.");
}
