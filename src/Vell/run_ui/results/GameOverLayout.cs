using static Vell.Kit;

namespace Vell;

/// <summary>The outline of the game-over window.</summary>
static class GameOverLayout
{
    public static GameOverWindow Build()
    {
        var mainTower = Column(
            Readout(size: 64).Colored(Palette.Cyan).Aligned(Anchor.Center).As(out var floor),
            Readout(size: 28).Aligned(Anchor.Center).As(out var score),
            Space(8),
            Row(Readout().Grow().As(out var price), Money(Coin.Gold, () => SaveData.GetInstance().Data.Gold))
                .Padded((PanelPadding, 0))
                .Skinned(Skins.Well)
                .Sized(height: 56)
                .As(out var continueGroup)
        );
        var timeAttack = Column(Readout(size: 28).Aligned(Anchor.Center).Sized(height: 160).As(out var silver));
        var retry = Button("Retry", "Btn_GameOver_Retry", Accent.Main);
        // It spends gold at a click, so it is no main button: Enter must not spend without a question.
        var resume = Button("Continue", "Btn_GameOver_Continue", Accent.Price);
        // Escape always leads home. Where nothing else is offered, home is the one way on, and Enter takes it too.
        var home = Button("Home", "Btn_Result_Home")
            .ShowsEscape()
            .MainWhile(() => !retry.Owner.IsActive && !resume.Owner.IsActive);
        var choices = Buttons(home, Button("Post", "Btn_Post").As(out var tweet), retry, resume);
        var popup = Popup(
            "GameOverWindow",
            720,
            Readout(size: 40).Colored(Palette.Red).Aligned(Anchor.Center).As(out var header),
            Rule(),
            mainTower.Gap(4),
            timeAttack,
            Space(1),
            choices.Aligned(Anchor.Center)
        );
        popup.Frame.Skinned(Skins.Window with { Line = Palette.Red });
        popup.Root.Require<UiCanvas>().Order = WindowParts.FullScreenOrder;
        popup.Root.Rect.Append(
            RewardedVideo.RetryQuestion().As(out var retryQuestion),
            Confirm("PostQuestion", "Btn_Post", Paragraph("Txt_Post_Question")).As(out var postQuestion),
            ScorePost.Build().As(out var post),
            NotBought(Coin.Gold).As(out var notBought)
        );

        // It comes when the machine is lost, while the player's keys are busy with the fight.
        popup.Root.Rect.ComesByItself([home, tweet, retry, resume]);
        return popup.Root.Add(
            new GameOverWindow
            {
                _HeaderText = header,
                _HomeButton = home,
                _DispMainTowerObjects = mainTower.Owner,
                _FloorText = floor,
                _ScoreText = score,
                _ContinueGrp = continueGroup.Owner,
                _ContinueGoldText = price,
                _ContinueButton = resume,
                _DispMinutesTowerObjects = timeAttack.Owner,
                _SilverText = silver,
                _ShowAdButton = retry,
                _CheckRetryWindow = retryQuestion,
                _TweetButton = tweet,
                _CheckSendScoreWindow = postQuestion,
                _NotBought = notBought,
                _Post = post,
                _GameOverBgm = Music.GameOver,
                Choices = choices.Rect,
            }
        );
    }
}
