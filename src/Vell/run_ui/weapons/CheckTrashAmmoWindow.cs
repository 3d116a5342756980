/*
 * Shows one weapon with a slider for the rounds to discard, and takes them out of the run only on
 * OK. InitData has to run for each question, because Answer works on the id stored there. All
 * three buttons end in Answer, which publishes true or false and then closes the window.
 */
namespace Vell;

/// <summary>Asks how many of a weapon's rounds to throw away.</summary>
public sealed class CheckTrashAmmoWindow : ActivateWindow
{
    readonly Subject<bool> _Answered = new();
    EnumItemId _Id;

    public required UiImage _AmmoIconImage { get; init; }
    public required UiText _AmmoNameText { get; init; }
    public required UiText _InfoText { get; init; }
    public required UiText _TrashValueText { get; init; }
    public required UiSlider _TrashValueSlider { get; init; }
    public required FixedButton _OkButton { get; init; }
    public required FixedButton _CancelButton { get; init; }
    public required FixedButton _CloseButton { get; init; }

    /// <summary>True when rounds were thrown away.</summary>
    public Observable<bool> Answered => _Answered;

    static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    /// <summary>
    /// Cuts off the slider's fraction, so 7.9 counts as 7; the text and the removal share this
    /// number.
    /// </summary>
    int Amount => (int)_TrashValueSlider.Value;

    public void InitData(Sprite? icon, EnumItemId id)
    {
        _Id = id;
        int count = Run.CountOf(id);
        _AmmoIconImage.Sprite = icon;
        _AmmoNameText.Text = LanguageManager.GetText("Txt_CheckTrashWeapon_Name", ItemTexts.Name(id));
        _InfoText.Text = ItemTexts.CountAndWeight(id, count);
        _TrashValueSlider.Max = count;
        _TrashValueSlider.Min = 1;
        _TrashValueSlider.Value = count / 2;
        ShowAmount();
    }

    protected override void OnCreate()
    {
        Listen(_TrashValueSlider.Changed, ShowAmount);
        Listen(_OkButton.ClickEvent, () => Answer(throwsAway: true));
        Listen(_CancelButton.ClickEvent.Merge(_CloseButton.ClickEvent), () => Answer(throwsAway: false));
    }

    void ShowAmount() => _TrashValueText.Text = $"{Amount}";

    void Answer(bool throwsAway)
    {
        // The count is read again here, so rounds spent while the question was open cannot push it
        // below zero: with 8 chosen and 5 left, 5 go.
        if (throwsAway)
            Run.AddItem(_Id, -Math.Min(Amount, Run.CountOf(_Id)));
        _Answered.OnNext(throwsAway);
        Close();
    }
}
