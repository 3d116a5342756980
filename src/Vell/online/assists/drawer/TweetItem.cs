namespace Vell;

/// <summary>One post in the drawer.</summary>
public class TweetItem : DisposeBase
{
    protected const string TimeFormat = "yyyy/MM/dd HH:mm";

    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }
    public required UiText _ScreenNameText { get; init; }
    public required UiText _TimeText { get; init; }
    public required UiText _TweetText { get; init; }

    public string TweetId { get; protected set; } = "";

    /// <summary>In the device's time zone.</summary>
    public DateTime TweetDate { get; private set; }

    public void InitData(TweetObject post)
    {
        TweetId = post.id_str;
        TweetDate = (post.CreatedAt ?? Time.Now).ToOffset(Time.Now.Offset).DateTime;
        _NameText.Text = post.user.name;
        _ScreenNameText.Text = post.user.screen_name;
        _TimeText.Text = TweetDate.ToString(TimeFormat);
        // The text field reads tags, for the highlight; what a stranger wrote must not form any.
        _TweetText.Text = TweetObject.WithoutLink(post.text).ReplaceLineEndings("\n").Replace('<', '＜');
        _IconImage.Load(post.user.profile_image_url_https, this);
    }
}

/// <summary>An entry that names the item which a post carries, in place of the post's text.</summary>
public sealed class TwitterTimelineSupportSend : TweetItem
{
    public void InitData(string id, string name, DateTime time, SupportItemData payload)
    {
        TweetId = id;
        _NameText.Text = name;
        _TimeText.Text = time.ToString(TimeFormat);
        _TweetText.Text = LanguageManager.GetText("Txt_Twitter_Send_Support", Packs.NameOf(payload.Id));
    }
}
