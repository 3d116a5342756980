using static Vell.Kit;

namespace Vell;

/// <summary>Asks whether to quit when the back key is pressed on a screen that has nothing to go back to.</summary>
public sealed class ApplicationExitMonitor : DisposeBase
{
    public required DialogWindow Dialog { get; init; }

    /// <summary>While a window covers this, the key belongs to that window.</summary>
    public required SceneObject Ground { get; init; }

    public static SceneObject Build(Component ground)
    {
        var dialog = Popup(
                "ExitWindow",
                width: 520,
                Title("Txt_CheckExit_Title"),
                Paragraph("Txt_CheckExit"),
                Buttons(
                    SafeAnswer("Cancel", "Txt_No").As(out var no),
                    Button("OK", "Txt_Yes", Accent.Danger).As(out var yes)
                )
            )
            .Wire(new DialogWindow { _OkButton = yes, _CancelButton = no });
        var monitor = new SceneObject("ExitMonitor");
        monitor.AddChild(dialog.Owner);
        return monitor.With(new ApplicationExitMonitor { Dialog = dialog, Ground = ground.Owner });
    }

    protected override void OnCreate() =>
        Listen(
            Frames.Where(_ => Game.Current.Input.WentDown(Key.Escape) && Game.Current.Ui.Reaches(Ground)),
            _ => Ask()
        );

    void Ask()
    {
        Dialog.Owner.SetActive(true);
        Dialog.ShowDialog(answer =>
        {
            if (answer == DialogWindow.EnumDialogResult.OK)
                Game.Current.Quit();
        });
    }
}
