/*
 * Plays the end of the tutorial, from the movie to the scene that follows. StartTutorialMovie
 * stops the machine and begins WaitTutorialMovie, which waits the movie out, turns the camera back
 * on and starts the boss fight. The first BossHitEvent sets off the pilot's last lines.
 * LeaveTutorial fades to black, drops the tower's data and loads the next scene.
 */
namespace Vell;

// The end of the tutorial: the movie, the fight that cannot be won, and the way out.
public partial class GameMain
{
    const string MovieScene = "TutorialMovie";
    const string DreamEndingScene = "DreamEnding";
    const float MovieSeconds = 14;
    const float SecondsUntilPilotDespairs = 10;
    const float TutorialMusicFadeSeconds = 5;
    const int PilotPortrait = 3;

    static readonly Vector3 BossToMachine = new(0, 0, -4);
    static readonly UiSkin AlarmSkin = Skins.Panel with { TopFill = Color.Hex(0x7a1410), Fill = Color.Hex(0x3d0a0a) };

    void StartTutorialMovie()
    {
        SceneLoader.DispAddScene();
        _GameData.IsMovie = true;
        _PlayerController.OffAimMode(true);
        _PlayerController.MoveStop();
        StartSequence(WaitTutorialMovie());
    }

    Steps WaitTutorialMovie()
    {
        ShutTutorialMap();
        CloseGoal();
        _BgmManager.Stop();
        yield return Wait.Frame;

        _Camera.Owner.SetActive(false);
        // Not waited for: the 14 seconds of the movie are the time the clip has to load before
        // PlayLooping takes it.
        StartSequence(RunMusic.Load(RunMusic.BossBattle, clip => _BossBattleBgm = clip));
        yield return Wait.Seconds(MovieSeconds);
        yield return Wait.For(SceneLoader.UnloadScene(MovieScene));

        _Camera.Owner.SetActive(true);
        PlayLooping(_BossBattleBgm);
        _TutorialOfficerIcon.ChangeImage(PilotPortrait);
        _TutorialOnUi.Parent!.Require<UiImage>().Skin = AlarmSkin;
        StartTutorialBossFight();
    }

    void StartTutorialBossFight()
    {
        var boss = _MapGenerator.TutorialBoss!;
        boss.SetActive(true);
        boss.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // The argument is read before the next line moves the machine, so the boss gets the old
        // position. With the boss at (10, 0, 30) the machine is then put at (10, 0, 26).
        boss.Require<TutorialBoss>().BattleStart(MachinePosition);
        MachinePosition = boss.Transform.Position + BossToMachine;
        _PlayerObject?.Transform.Rotation = Quaternion.Identity;
        _GameData.IsMovie = false;

        _TutorialOfferText.Text = LanguageManager.GetText("Txt_Tutorial_Pilot01");
        Listen(TutorialFloor.BossHitEvent.Take(1), _ => StartSequence(PilotLosesHope()));
        _PlayerController.ChangeAimModeLock(false);
    }

    Steps PilotLosesHope()
    {
        _TutorialOfferText.Text = LanguageManager.GetText("Txt_Tutorial_Pilot02");
        yield return Wait.Seconds(SecondsUntilPilotDespairs);
        _TutorialOfferText.Text = LanguageManager.GetText("Txt_Tutorial_Pilot03");
    }

    /// <summary>
    /// Both fades start together; the picture takes about one second, while the music is given
    /// five.
    /// </summary>
    void LeaveTutorial()
    {
        StartSequence(FadeOutCoroutine());
        _BgmManager.FadeOut(TutorialMusicFadeSeconds);
    }

    Steps FadeOutCoroutine()
    {
        _GameData.IsMoveFrieze = true;
        _FadePanel.Owner.SetActive(true);
        for (float alpha = 0; alpha < 1; alpha += Time.Delta)
        {
            _FadePanel.Color = new Color(0, 0, 0, alpha);
            yield return Wait.Frame;
        }
        // The loop ends before it writes an alpha of 1: steps of 0.25 write 0 to 0.75, so full
        // black is set here.
        _FadePanel.Color = new Color(0, 0, 0, 1);

        _TowerData.Delete();
        ResetFlashes();
        yield return Wait.For(SceneLoader.LoadScene(_SystemData.Data.EndTutorial ? HubScene : DreamEndingScene));
    }
}
