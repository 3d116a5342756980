using static Vell.Kit;

namespace Vell;

/// <summary>Asks on the title screen whether to resume the saved run or to give it up.</summary>
public sealed class CheckDungeonReStartWindow : ActivateWindow
{
    public required FixedButton _YesButton { get; init; }
    public required FixedButton _NoButton { get; init; }

    /// <summary>Closes the question unanswered, back to the title, which asks again at the next tap.</summary>
    public required FixedButton _CloseButton { get; init; }

    /// <summary>The window, hidden. Activating its object opens it.</summary>
    public static CheckDungeonReStartWindow Build() =>
        Popup(
                "ResumeWindow",
                width: 640,
                Title("Txt_Resume_Title", CornerClose().OnKey(Key.Escape).As(out var close)),
                Paragraph("Txt_Resume_Question"),
                Space(1),
                Buttons(
                    Button("No", "Btn_Run_Abandon", Accent.Danger).As(out var no),
                    Button("Yes", "Btn_Run_Resume", Accent.Main).As(out var yes)
                )
            )
            .Wire(
                new CheckDungeonReStartWindow
                {
                    _YesButton = yes,
                    _NoButton = no,
                    _CloseButton = close,
                }
            );

    // The window stays up while the next scene loads, so only its first answer counts.
    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(
            Observable.Merge(_YesButton.ClickEvent.Select(_ => true), _NoButton.ClickEvent.Select(_ => false)).Take(1),
            Answer
        );
        Listen(_CloseButton.ClickEvent, Close);
    }

    void Answer(bool resumes)
    {
        if (!resumes)
        {
            RunBooking.FinishRun(false);
        }
        StartSequence(SceneLoader.LoadScene(resumes ? MainScene.Name : GameMain.HubScene));
    }
}
