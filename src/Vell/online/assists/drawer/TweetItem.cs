namespace Vell;

/// <summary>What a post card in the drawer shows, whoever's post it is.</summary>
public sealed record PostCardParts(UiImage Icon, UiText Name, UiText ScreenName, UiText Time, UiText Text);

/// <summary>One post in the drawer.</summary>
public class TweetItem(PostCardParts card) : DisposeBase
{
    protected const string TimeFormat = "yyyy/MM/dd HH:mm";

    public UiImage _IconImage { get; } = card.Icon;
    public UiText _NameText { get; } = card.Name;
    public UiText _ScreenNameText { get; } = card.ScreenName;
    public UiText _TimeText { get; } = card.Time;
    public UiText _TweetText { get; } = card.Text;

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
public sealed class TwitterTimelineSupportSend(PostCardParts card) : TweetItem(card)
{
    public void InitData(string id, string name, DateTime time, SupportItemData payload)
    {
        TweetId = id;
        _NameText.Text = name;
        _TimeText.Text = time.ToString(TimeFormat);
        _TweetText.Text = LanguageManager.GetText("Txt_Twitter_Send_Support", Packs.NameOf(payload.Id));
    }
}
