using static Vell.Kit;

namespace Vell;

/// <summary>
/// Posts a result with the screenshot taken of it, or without one where none was taken, and says which; masks the
/// screen meanwhile, and offers to try again after a failure.
/// </summary>
public sealed class ScorePost : DisposeBase
{
    string _Text = "";

    [Inject]
    CaptureManager _CaptureManager = null!;

    public required SceneObject _MaskImage { get; init; }
    public required SceneObject _ConectingImage { get; init; }
    public required TwitterResultSendWindow _TweetResultWindow { get; init; }

    public static ScorePost Build()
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
        };
        return Node("ScorePost", post, mask, result);
    }

    public void SendScore(EnumTowerMode mode, int floor, int score)
    {
        _Text = CommonMethods.CreateTweetScoreText(mode, floor, score, LanguageManager.GetText("Txt_Twitter_Tag"));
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

        // The picture of this result, never a file that an earlier one left; a continued run's next result takes its own.
        yield return Wait.Until(() => !_CaptureManager.IsTaking(CaptureManager.ScoreCapture));
        var picture = _CaptureManager.Taken(CaptureManager.ScoreCapture);

        var (success, reply) = (false, "");
        var mediaId = "";
        if (picture is not null)
        {
            yield return Wait.For(TwitterClient.SendMedia(picture, (ok, text) => (success, reply) = (ok, text)));
            if (!success || !WebReply.TryRead<TweetUploadMedia>(reply, out var media))
            {
                ShowResult(success: false, reply, hasPicture: true);
                yield break;
            }
            mediaId = media.media_id_string;
        }
        yield return Wait.For(TwitterClient.SendTweet(_Text, (ok, text) => (success, reply) = (ok, text), mediaId));
        ShowResult(success && WebReply.TryRead<TweetObject>(reply, out _), reply, hasPicture: picture is not null);
    }

    void ShowResult(bool success, string reply, bool hasPicture)
    {
        if (success)
            Achievements.CountOneAndRelease(EnumRecordType.ResultTweet);
        else
            Log.Info(reply);
        _ConectingImage.SetActive(false);
        _TweetResultWindow.Owner.SetActive(true);
        _TweetResultWindow.InitData(success, hasPicture);
    }
}
