using System.Globalization;
using System.Net.Http.Headers;
using Microsoft.AspNetCore.WebUtilities;

namespace Vell.LocalServices;

/// <summary>A request that has been read whole, with bounded access to what it carries.</summary>
sealed class Call(HttpContext context)
{
    const int LongestText = 256;

    public HttpContext Context { get; } = context;

    /// <summary>The fields of the query and of a URL-encoded form.</summary>
    public Dictionary<string, string> Fields { get; } = [];

    /// <summary>The part "media" of a multipart form.</summary>
    public byte[]? Media { get; private set; }

    public string Origin => $"{Context.Request.Scheme}://{Context.Request.Host}";

    public static async Task<Call> ReadAsync(HttpContext context)
    {
        var call = new Call(context);
        var request = context.Request;
        try
        {
            foreach (var (name, values) in request.Query)
                call.Fields[name] = values.ToString();
            if (
                MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
                && type.MediaType == "multipart/form-data"
            )
                call.Media = await ReadMediaAsync(request, type);
            else if (request.HasFormContentType)
                foreach (var (name, values) in await request.ReadFormAsync())
                    call.Fields[name] = values.ToString();
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw Refusal.Invalid("The body is too large or malformed.");
        }
        return call;
    }

    public string Header(string name) => Context.Request.Headers[name].ToString();

    public string Route(string name) => Context.Request.RouteValues[name] as string ?? "";

    /// <summary>A text field; empty when it is missing.</summary>
    public string Text(string name, int longest = LongestText) =>
        Fields.GetValueOrDefault(name, "") is var text && text.Length <= longest
            ? text
            : throw Refusal.Invalid($"\"{name}\" is too long.");

    /// <summary>A number field, which must be there unless it has a fallback.</summary>
    public long Number(string name, long? fallback = null, long least = 0, long most = long.MaxValue) =>
        Text(name) is var text && text == "" && fallback is { } missing ? missing
        : long.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
        : throw Refusal.Invalid($"\"{name}\" must be a number from {least} to {most}.");

    public bool Flag(string name) => bool.TryParse(Text(name), out var isSet) && isSet;

    // The picture's part has no file name, so the framework's form reader would take it for text.
    static async Task<byte[]?> ReadMediaAsync(HttpRequest request, MediaTypeHeaderValue type)
    {
        var boundary = type.Parameters.FirstOrDefault(parameter => parameter.Name == "boundary")?.Value ?? "";
        var reader = new MultipartReader(boundary.Trim('"'), request.Body);
        while (await reader.ReadNextSectionAsync() is { } section)
        {
            if (section.GetContentDispositionHeader()?.Name.Value?.Trim('"') != "media")
                continue;
            using var bytes = new MemoryStream();
            await section.Body.CopyToAsync(bytes);
            return bytes.ToArray();
        }
        return null;
    }
}
