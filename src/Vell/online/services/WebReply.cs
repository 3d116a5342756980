using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vell;

/// <summary>Reads what a service has answered, trusting none of it.</summary>
public static class WebReply
{
    const int LargestPictureSide = 2048;

    static readonly JsonSerializerOptions Strict = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>The body on success; otherwise the network's error, or the status, ":" and the body.</summary>
    public static string Describe(this HttpReply reply) =>
        reply.IsSuccess ? reply.Text : reply.Error ?? $"{reply.Status}:{reply.Text}";

    /// <summary>Reads JSON into a record; false for garbage and for the wrong shape.</summary>
    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(json, Strict);
        }
        catch (JsonException)
        {
            record = null;
        }
        if (record is ICheckedReply { IsSound: false })
            record = null;
        return record is not null;
    }

    /// <summary>Downloads a picture; none when that fails or it is no picture of a sensible size.</summary>
    public static Steps DownloadPicture(string address, Action<Texture?> arrived)
    {
        var call = Game.Current.Http.Get(address);
        yield return call.Done;
        arrived(call.Reply.IsSuccess ? Texture.Decode(call.Reply.Body, LargestPictureSide) : null);
    }

    internal static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
}
