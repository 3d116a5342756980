namespace Vell;

// The officer's two hints in the tutorial tower, each given once.
public sealed partial class ItemWindow
{
    const int ItemLesson = 7;
    const int BoostLesson = 12;
    const float HintSeconds = 2;

    bool _IsShowedItemTutorial;
    bool _IsShowedBoostTutorial;

    public required SceneObject _TutorialWindow { get; init; }
    public required UiText _SerifText { get; init; }
    public required SceneObject _UseItemFinger { get; init; }
    public required SceneObject _UseBoostFinger { get; init; }

    void ShowTutorialHint()
    {
        // A window that was closed early still has its hint up.
        HideHint();
        if (Run.TowerMode != EnumTowerMode.Tutorial)
            return;

        if (!_IsShowedBoostTutorial && _GameMain.TutorialSerifIndex == BoostLesson)
        {
            _IsShowedBoostTutorial = true;

            // The boost is to be the only way out, as long as there are cores enough for one.
            _CloseButton.Owner.SetActive(!_BoostButton.Value);
            StartSequence(DispTutorialWindow("Txt_Tutorial_Officer_Boost", _UseBoostFinger));
        }
        else if (!_IsShowedItemTutorial && _GameMain.TutorialSerifIndex == ItemLesson)
        {
            _IsShowedItemTutorial = true;
            StartSequence(DispTutorialWindow("Txt_Tutorial_Officer_Item", _UseItemFinger));
        }
    }

    Steps DispTutorialWindow(string lineKey, SceneObject finger)
    {
        _SerifText.Text = LanguageManager.GetText(lineKey);
        _TutorialWindow.SetActive(true);
        finger.SetActive(true);
        yield return Wait.RealSeconds(HintSeconds);
        HideHint();
    }

    void HideHint()
    {
        _TutorialWindow.SetActive(false);
        _UseItemFinger.SetActive(false);
        _UseBoostFinger.SetActive(false);
    }
}
