/*
 * Shows an account's icon and caption and turns a click into that account's data; InitData must
 * run first, as the entry holds a blank account until then.
 */
namespace Vell;

/// <summary>One account in a list.</summary>
public sealed class FriendListItem : DisposeBase
{
    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }
    public required FixedButton _EventButton { get; init; }

    public TweetUserData FriendData { get; private set; } = new();
    public long Id => FriendData.id;
    /// <summary>
    /// Reads FriendData at the moment of the click, so it follows a later InitData.
    /// </summary>
    public Observable<TweetUserData> ButtonClickEvent => _EventButton.ClickEvent.Select(_ => FriendData);

    public static string CaptionOf(TweetUserData user) => $"{user.name}({user.screen_name})";

    public void InitData(TweetUserData user)
    {
        FriendData = user;
        _NameText.Text = CaptionOf(user);
        _IconImage.Load(user.profile_image_url_https, this);
    }
}
