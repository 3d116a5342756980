using static Vell.Kit;

namespace Vell;

/// <summary>Posts a result with its screenshot, masks the screen meanwhile, and offers to try again after a failure.</summary>
public sealed class ScorePost : DisposeBase
{
    string _Text = "";
    byte[]? _SendMedia;

    public required SceneObject _MaskImage { get; init; }
    public required SceneObject _ConectingImage { get; init; }
    public required TwitterResultSendWindow _TweetResultWindow { get; init; }

    /// <summary>Whether a resend reads the screenshot from its file again.</summary>
    public required bool Rereads { get; init; }

    public static ScorePost Build(bool rereads)
    {
        var sign = Panel(Label("Txt_Post_Sending", 20).Colored(Palette.Cyan).Aligned(Anchor.Center))
            .Named("Connecting")
            .Sized(width: 320)
            .At(Anchor.Center);
        var mask = Overlay("PostMask", Order.Popup - 1, sign)
            .With(new UiImage { Color = Palette.Backdrop.WithAlpha(0.7f), IsHitTarget = true })
            .Hidden();
        var result = TwitterResultSendWindow.Build();
        var post = new ScorePost
        {
            _MaskImage = mask.Owner,
            _ConectingImage = sign.Owner,
            _TweetResultWindow = result,
            Rereads = rereads,
        };
        return Node("ScorePost", post, mask, result);
    }

    public void SendScore(EnumTowerMode mode, int floor, int score)
    {
        _Text = CommonMethods.CreateTweetScoreText(mode, floor, score, LanguageManager.GetText("Txt_Twitter_Tag"));
        _SendMedia = null;
        StartSequence(Send());
    }

    protected override void OnCreate() => Listen(_TweetResultWindow.CloseEvent, AnswerResult);

    void AnswerResult(bool sendsAgain)
    {
        if (sendsAgain)
            StartSequence(Send());
        else
            _MaskImage.SetActive(false);
    }

    Steps Send()
    {
        _MaskImage.SetActive(true);
        _ConectingImage.SetActive(true);

        // On a resend the result window is about to hide, and must do so before it is shown again.
        yield return Wait.Frame;

        if (Rereads || _SendMedia is null)
            _SendMedia = CaptureManager.Read(CaptureManager.ScoreCapture);

        var (success, reply) = (false, "There is no screenshot to post.");
        if (_SendMedia is not null)
            yield return Wait.For(TwitterClient.SendMedia(_SendMedia, (ok, text) => (success, reply) = (ok, text)));

        if (success && WebReply.TryRead<TweetUploadMedia>(reply, out var media))
        {
            yield return Wait.For(
                TwitterClient.SendTweet(_Text, (ok, text) => (success, reply) = (ok, text), media.media_id_string)
            );
            ShowResult(success && WebReply.TryRead<TweetObject>(reply, out _), reply);
        }
        else
            ShowResult(success: false, reply);
    }

    void ShowResult(bool success, string reply)
    {
        if (success)
            Achievements.CountOneAndRelease(EnumRecordType.ResultTweet);
        else
            Log.Info(reply);
        _ConectingImage.SetActive(false);
        _TweetResultWindow.Owner.SetActive(true);
        _TweetResultWindow.InitData(success);
    }
}
