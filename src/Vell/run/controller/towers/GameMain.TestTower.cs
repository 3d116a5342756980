namespace Vell;

// The test tower: one harmless floor on which to try the machine and the account's items.
public partial class GameMain
{
    void TestTowerStart()
    {
        ShowStartWindow();
        ShowFace(HpBand.Normal);
        ShowLamps(HpBand.Normal);
        _SerifText.Text = "";
        _SerifText.Owner.SetActive(false);
        LeaveOnBack(HubScene);
        StartSequence(TestTowerMapGenerateCoroutine());
    }

    /// <summary>The way back from a tower's introduction: the tower is given up before it begins.</summary>
    void LeaveOnBack(string scene) =>
        Listen(
            _MapStartWindow.BackEvent.Take(1),
            _ =>
            {
                _TowerData.Delete();
                StartSequence(SceneLoader.LoadScene(scene));
            }
        );

    Steps TestTowerMapGenerateCoroutine()
    {
        yield return Wait.For(Build(_MapGenerator.GenerateTestTowerCoroutine()));
        var start = _MapGenerator.GetTestTowerStartPosition();
        yield return Wait.Frame;
        HideMachineAt(start);
        yield return Wait.Frame;

        yield return Wait.For(ShowAsWireFrame(ActiveFloor));
        yield return Wait.Until(() => _MapStartWindow.IsTestTowerButtonClick);
        _MapStartWindow.Owner.SetActive(false);
        yield return Wait.For(TestMapStart());
    }

    Steps TestMapStart() => OpenOnlyFloor();

    /// <summary>Opens the one floor of the test or tutorial tower, to the music of the main tower's first.</summary>
    Steps OpenOnlyFloor()
    {
        _AttackButtonArea.ChangeTriggerLock(false);
        TakeFirstFloor();
        yield return Wait.For(PlayStageMusic(TowerFloors.First));
        yield return Wait.For(TowerStartCoroutine(null));
    }

    Steps TestTowerExitCoroutine()
    {
        yield return Wait.For(WarpOut(WarpOutSeconds));
        _TowerData.Delete();
        yield return Wait.For(SceneLoader.LoadScene(HubScene));
    }
}
