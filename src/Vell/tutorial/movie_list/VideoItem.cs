/*
 * Waits for an id, derives the guide's two addresses from it and downloads the thumbnail into its
 * picture.
 */
namespace Vell;

/// <summary>One picture of the carousel. Given an id, it fetches its thumbnail.</summary>
public sealed class VideoItem : DisposeBase
{
    const string YoutubeFormat = "/{0}";
    const string ThumbnailFormat = "/vi/{0}/default.jpg";

    public required UiImage Image { get; init; }
    public string Title { get; set; } = "";
    public string Info { get; set; } = "";
    public ReactiveProperty<string> Id { get; } = new("");
    public string YoutubeUrl { get; private set; } = "";
    public string ThumbnailUrl { get; private set; } = "";

    /// <summary>
    /// A reactive property first reports its current value on subscribing, here the empty default,
    /// which Skip drops. The id must therefore be set after OnCreate to be fetched.
    /// </summary>
    protected override void OnCreate() => Listen(Id.Skip(1).Where(id => !string.IsNullOrEmpty(id)), Fetch);

    void Fetch(string id)
    {
        // Escaping keeps characters such as / or ? in an id from changing the structure of the
        // address.
        var escaped = Uri.EscapeDataString(id);
        YoutubeUrl = ServiceHosts.Video + string.Format(YoutubeFormat, escaped);
        ThumbnailUrl = ServiceHosts.Thumbnail + string.Format(ThumbnailFormat, escaped);
        StartSequence(
            WebReply.DownloadPicture(
                ThumbnailUrl,
                picture => Image.Sprite = picture is null ? Image.Sprite : new Sprite(picture)
            )
        );
    }
}
