/*
 * Hides a request or an assist in a screenshot, uploads that picture, posts a status that carries
 * it, and books the result. SendMessageTweet and SendSupportTweet fill the shared fields through
 * Begin, which starts SendRest. The network steps there run only while _SendSequence names them,
 * and the callbacks move it from Qr to Text to End. Whatever is short of End when SendRest
 * finishes is shown as a failure, and a re-send runs SendRest again with the fields as they stand.
 */
namespace Vell;

// A post is two calls, the picture and then the status. After a failure, sending again repeats only the failed one.
public sealed partial class TwitterSendAssistWindow
{
    const int RecentPosts = 5;

    readonly SystemData _SystemData = SystemData.GetInstance();

    [Inject]
    CaptureManager _CaptureManager = null!;

    /// <summary>
    /// Names the step still to be done: Qr until the upload has given a media id, Text until the
    /// post is accepted or found.
    /// </summary>
    EnumSendSequence _SendSequence;
    EnumSendMode _SendMode;
    bool _IsSendingTweet;
    string _SendMessage = "";
    /// <summary>
    /// Comes from the upload reply. It ties the picture to the status and later identifies the post
    /// in the timeline.
    /// </summary>
    string _SendMediaId = "";
    /// <summary>
    /// Null until MakePicture succeeds, then kept so that a re-send uploads the same picture; Begin
    /// clears it.
    /// </summary>
    Texture? _QrTex;
    SupportItemData _sentAssist = new();

    public enum EnumSendSequence
    {
        Qr,
        ScreenShot,
        Text,
        End,
    }

    public enum EnumSendMode
    {
        Message,
        Support,
    }

    public static bool CheckScreenShot() => CaptureManager.Read(CaptureManager.AssistCapture) is not null;

    public void SendMessageTweet(string message) => Begin(EnumSendMode.Message, message);

    /// <param name="value">The count of an item; for the drop kinds, the floor on which they were earned.</param>
    public void SendSupportTweet(EnumReliefSuppliesType kind, EnumItemId id, int value)
    {
        var isItem = kind == EnumReliefSuppliesType.Item;
        // Three of an item give Num = 3 under its id; a drop kind earned on floor 12 gives Value =
        // 12 under its type.
        _sentAssist = isItem ? new() { Id = id, Num = value } : new() { Type = kind, Value = value };
        // A re-send after a failure repeats this picture, and so this mark.
        _sentAssist.Mark = AssistRules.NewMark();
        var text = LanguageManager.GetText(
            "Txt_Twitter_Send_Support",
            isItem ? Packs.NameOf(id) : AssistTexts.DropName(kind)
        );
        Begin(EnumSendMode.Support, text.Replace('(', '-').Replace(')', '-'));
    }

    void Begin(EnumSendMode mode, string message)
    {
        (_SendMode, _SendMessage, _SendSequence, _QrTex) = (mode, message, EnumSendSequence.Qr, null);
        StartSequence(SendRest());
    }

    Steps SendRest()
    {
        // While this is set, the window's WhileIdle filter drops clicks, so the fields used below
        // are not replaced halfway.
        _IsSendingTweet = true;
        _MaskImage.SetActive(true);
        _ConnectingImage.SetActive(true);

        // If no picture can be made, _QrTex stays null, the upload is skipped and the sequence
        // remains at Qr, which ends as a failure.
        if (_QrTex is null)
            yield return Wait.For(MakePicture());
        if (_SendSequence == EnumSendSequence.Qr && _QrTex is not null)
            yield return Wait.For(TwitterClient.SendMedia(_QrTex, UploadQrCodeCallback));
        // Tested afresh rather than as an else, because a successful upload has just moved the
        // sequence from Qr to Text and the status should follow in the same run.
        if (_SendSequence == EnumSendSequence.Text)
        {
            var status = $"{_SendMessage}\r\n{LanguageManager.GetText("Txt_Twitter_Tag")}";
            yield return Wait.For(TwitterClient.SendTweet(status, UploadTweetCallback, _SendMediaId));
        }

        // Perhaps only the reply was lost. A friend could then take an assist that its sender still holds.
        if (_SendSequence == EnumSendSequence.Text)
            yield return Wait.For(TwitterClient.GetUserTimeLine(TwitterClient.UserId, RecentPosts, LookForThePost));

        // Has to be cleared before the result window opens, since that window's CloseEvent passes
        // through the same WhileIdle filter. The mask stays up until OnResultClosed lifts it.
        _IsSendingTweet = false;
        _ConnectingImage.SetActive(false);
        _ResultWindow.Owner.SetActive(true);
        _ResultWindow.InitData(_SendSequence == EnumSendSequence.End);
    }

    Steps MakePicture()
    {
        // The run takes its first screenshot only after some shots have been fired.
        if (ReadScreenShot() is null)
            yield return Wait.For(_CaptureManager.Capture(CaptureManager.AssistCapture));
        if (ReadScreenShot() is not { } screenshot)
            yield break;
        _QrTex =
            _SendMode == EnumSendMode.Support
                ? AssistPicture.Hide(_sentAssist, screenshot, CryptographyHelper.ForQrCode)
                : AssistPicture.Hide(
                    new SupportRequestData { Text = _SendMessage },
                    screenshot,
                    CryptographyHelper.ForQrCode
                );
    }

    static Texture? ReadScreenShot() =>
        CaptureManager.Read(CaptureManager.AssistCapture) is { } png ? CommonMethods.GetTextureForPng(png) : null;

    void UploadQrCodeCallback(bool success, string response)
    {
        // A reply without a readable media id counts as a failure: the status could not refer to
        // the picture.
        if (success && WebReply.TryRead<TweetUploadMedia>(response, out var media))
            (_SendMediaId, _SendSequence) = (media.media_id_string, EnumSendSequence.Text);
        else
            Log.Info(response);
    }

    void UploadTweetCallback(bool success, string response)
    {
        // An unreadable reply still counts as posted, with an empty id, because treating it as a
        // failure would lead to a second post.
        if (success)
            CompletePost(WebReply.TryRead<TweetObject>(response, out var post) ? post.id_str : "");
        else
            Log.Info(response);
    }

    /// <summary>
    /// Matches on the media id of the first picture, not on the text, which may be the same in
    /// several posts. If the lookup fails or finds nothing, the sequence stays at Text and a
    /// re-send repeats the status.
    /// </summary>
    void LookForThePost(bool success, string response)
    {
        if (
            success
            && SearchTweetResponse.TryReadTimeline(response, out var timeline)
            && timeline.statuses.FirstOrDefault(HasThePicture) is { } post
        )
            CompletePost(post.id_str);

        bool HasThePicture(TweetObject post) =>
            post.extended_entities?.media is [{ } first, ..] && first.id_str == _SendMediaId;
    }

    void CompletePost(string postId)
    {
        // Setting End also stops SendRest from searching the timeline and OnResultClosed from
        // sending again, so an assist is not spent twice.
        _SendSequence = EnumSendSequence.End;
        if (_SendMode == EnumSendMode.Support)
        {
            SpendAssist();
            // The sender has had the assist's one use: a friend's copy of the post does not bring it back.
            TweetNumberSave.GetInstance().MarkTaken(postId, _sentAssist.Mark);
            _SystemData.PlayRecord = _SystemData.PlayRecord with
            {
                TotalSupportCount = Achievements.CountOne(EnumRecordType.Support),
            };
        }
        else
            Achievements.CountOne(EnumRecordType.ReliefRequest);
        _SystemData.Save();
    }

    /// <summary>
    /// The source is chosen by _IsSendReward, not by the kind: a reward of kind Item leaves
    /// RewardCleared and not the inventory. Item counts stop at zero, so holding 2 and sending 3
    /// leaves 0. With no stored run there is nothing to deduct.
    /// </summary>
    void SpendAssist()
    {
        if (_TowerData.Data is not { } run)
            return;
        if (_IsSendReward)
            run.RewardCleared.Remove(run.RewardCleared.Find(reward => reward.Floor == _CheckRewardClear.Floor));
        else
            run.InventoryTable[_sentAssist.Id] = Math.Max(0, run.CountOf(_sentAssist.Id) - _sentAssist.Num);
        _TowerData.Save();
    }
}
