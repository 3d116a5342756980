namespace Vell;

/// <summary>A user of the social network. The fields are named as the service names them.</summary>
public sealed class TweetUserData
{
    public long id;
    public string id_str = "";
    public string name = "";
    public string screen_name = "";
    public string profile_image_url = "";
    public string profile_image_url_https = "";
}
