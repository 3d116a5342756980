/*
 * Two windows that a drawer entry opens when it is clicked: one asks before an assist is taken and
 * runs the caller's callback only on a yes, the other just shows a reason. The caller activates
 * the window and then fills it through InitData, which replaces the earlier question together with
 * its callback.
 */
namespace Vell;

/// <summary>Asks whether to take an assist.</summary>
public sealed class TwitterReceiveAssistWindow : AnswerWindow
{
    Action? _Callback;

    public required UiText _ItemText { get; init; }

    public void InitData(EnumItemId id, Action callback) => Ask(Packs.NameOf(id), callback);

    /// <summary>
    /// The percent is only shown here; the caller keeps the value that its callback applies.
    /// </summary>
    public void InitData(EnumReliefSuppliesType kind, int percent, Action callback) =>
        Ask(
            $"{AssistTexts.DropName(kind)} {LanguageManager.GetText("Txt_Twitter_Check_Receive_Percent", percent)}",
            callback
        );

    protected override void Answer(bool isOk)
    {
        if (isOk)
            _Callback?.Invoke();
    }

    void Ask(string what, Action callback) =>
        (_ItemText.Text, _Callback) = (LanguageManager.GetText("Txt_Twitter_Check_Receiveitem", what), callback);
}

/// <summary>Says why an assist cannot be taken here.</summary>
public sealed class TwitterReceiveImpossibleWindow : CommonActivateWindow
{
    public required UiText _Text { get; init; }

    public void InitData(string text) => _Text.Text = text;
}
