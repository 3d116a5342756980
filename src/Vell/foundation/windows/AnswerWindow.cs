namespace Vell;

/// <summary>A window with an OK and a cancel button, each of which answers at the click and then closes it.</summary>
public abstract class AnswerWindow : ActivateWindow
{
    public required FixedButton _OkButton { get; init; }
    public required FixedButton _CancelButton { get; init; }

    protected override void OnCreate() =>
        Listen(
            Observable.Merge(_OkButton.ClickEvent.Select(_ => true), _CancelButton.ClickEvent.Select(_ => false)),
            isOk =>
            {
                Answer(isOk);
                Close();
            }
        );

    protected abstract void Answer(bool isOk);
}
