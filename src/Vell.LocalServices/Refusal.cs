namespace Vell.LocalServices;

/// <summary>Ends a request with an error status, and undoes whatever it had written.</summary>
sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status { get; } = status;

    public static Refusal Invalid(string message) => new(StatusCodes.Status400BadRequest, message);

    public static Refusal Unauthorized(string message) => new(StatusCodes.Status401Unauthorized, message);

    public static Refusal NotFound() => new(StatusCodes.Status404NotFound, "There is no such thing.");
}
