/*
 * Holds the fields of an upload's JSON reply under the names they have there, and counts as sound
 * only with a non-empty media_id_string, whatever the numeric id says.
 */
namespace Vell;

/// <summary>The reply to an uploaded picture.</summary>
public sealed class TweetUploadMedia : ICheckedReply
{
    public long media_id;
    public string media_id_string = "";
    public long size;
    public long expires_after_secs;
    public TweetUploadMediaImage? image;

    bool ICheckedReply.IsSound => media_id_string != "";
}

public sealed class TweetUploadMediaImage
{
    public string image_type = "";
    public long w;
    public long h;
}
