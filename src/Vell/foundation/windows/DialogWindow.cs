namespace Vell;

/// <summary>A popup that asks OK or Cancel, and calls back at the click.</summary>
public class DialogWindow : ActivateWindow
{
    public enum EnumDialogResult
    {
        OK = 0,
        Cancel = 1,
    }

    public delegate void DialogCallbackDelegate(EnumDialogResult result);

    readonly SerialDisposable _Wiring = new();

    public DialogWindow() => DisposeItems.Add(_Wiring);

    public required FixedButton _OkButton { get; init; }
    public required FixedButton _CancelButton { get; init; }

    /// <summary>Wires the buttons to this callback, in place of any earlier one.</summary>
    public void ShowDialog(DialogCallbackDelegate callback) =>
        _Wiring.Disposable = Observable
            .Merge(
                _OkButton.ClickEvent.Select(_ => EnumDialogResult.OK),
                _CancelButton.ClickEvent.Select(_ => EnumDialogResult.Cancel)
            )
            .Subscribe(result =>
            {
                callback(result);
                Close();
            });
}
