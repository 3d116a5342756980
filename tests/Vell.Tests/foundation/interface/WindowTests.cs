/*
 * Drives windows and dialogs through a simulated game, checking when they open, answer and close.
 * Most tests put a window on show, switch its owner active, then alternate input with counted
 * frames or short waits. Event recordings are compared with exact lists, so a missing, repeated or
 * misplaced event fails the test.
 */
using static Vell.Kit;

namespace Vell.Tests;

public sealed class WindowTests : InterfaceTest
{
    [Fact]
    public void A_window_scales_in_for_six_frames_before_it_shows_its_content()
    {
        var window = Show(Notice("Notice", "", Paragraph()));
        var opened = Record(window.ActivateEvent);

        window.Owner.SetActive(true);
        // The scale grows by 0.18 a frame from 0.1. Each value is checked before its step, so the
        // content is still hidden at full scale and appears only after the sixth step.
        foreach (var scale in new[] { 0.1f, 0.28f, 0.46f, 0.64f, 0.82f, 1 })
        {
            Assert.Equal(scale, window._WindowRect.Scale.X, 0.001);
            Assert.False(Game.IsShown("Close"));
            Assert.Empty(opened);
            Game.Step();
        }

        Assert.True(Game.CanClick("Close"));
        Assert.Single(opened);
    }

    [Fact]
    public void The_answer_comes_once_after_the_close_and_before_the_window_hides()
    {
        var window = Show(Confirm("Confirm", "", Paragraph()));
        var heard = new List<string>();
        window.CloseEvent.Subscribe(_ => heard.Add("closed"));
        // The entry includes the owner's state at the moment of the call: "Cancel True" proves the
        // window was still active when the answer came.
        window.ResultEvent.Subscribe(result => heard.Add($"{result} {window.Owner.IsActive}"));

        window.Owner.SetActive(true);
        Game.Click("Confirm/Cancel");
        Game.Step(5);
        Assert.Empty(heard);
        Game.Step();

        Assert.Equal(["closed", "Cancel True"], heard);
        Assert.False(window.Owner.IsActive);
    }

    [Fact]
    public void The_window_opened_last_takes_the_mouse_and_the_escape_key()
    {
        var (front, back) = (Notice("Front", "", Paragraph()), Notice("Back", "", Paragraph()));
        Game.Add(Screen(Header("", HomeButton().As(out var home)), front, back));
        var leaves = Record(home.ClickEvent);
        back.Owner.SetActive(true);
        front.Owner.SetActive(true);
        Game.Wait(0.2f);
        Assert.Equal((false, false), (Game.CanClick("HomeButton"), Game.CanClick("Back/Close")));

        // One escape per row: the first closes the front window, the second the back one, and only
        // the third reaches the home button.
        foreach (var expected in new[] { (false, true, 0), (false, false, 0), (false, false, 1) })
        {
            Game.Tap(Key.Escape);
            Game.Wait(0.2f);
            Assert.Equal(expected, (front.Owner.IsActive, back.Owner.IsActive, leaves.Count));
        }
    }

    [Fact]
    public void A_dialog_opened_again_calls_back_only_once()
    {
        var popup = Question("Dialog", "", Paragraph(), Accent.Main, out var ok, out var cancel);
        var dialog = Show(popup.Wire(new DialogWindow { _OkButton = ok, _CancelButton = cancel }));
        var answers = new List<DialogWindow.EnumDialogResult>();

        // A callback left over from the OK round would record Cancel twice in the second.
        foreach (var button in new[] { "OK", "Cancel" })
        {
            dialog.Owner.SetActive(true);
            dialog.ShowDialog(answers.Add);
            Game.Click(button);
            Game.Wait(0.2f);
        }

        Assert.Equal([DialogWindow.EnumDialogResult.OK, DialogWindow.EnumDialogResult.Cancel], answers);
    }

    [Fact]
    public void A_cost_check_answers_on_the_press_and_goes()
    {
        var check = Show(CostCheck("Check"));
        using var results = check.Result.ToLiveList();
        check.Cost = "1,200";
        Assert.True(Game.Shows("1,200"));

        // The mouse stays down until the last line, so the answer cannot depend on the release.
        Game.PressMouse("Yes");

        Assert.Equal([Constant.EnumCheckWindowResult.Yes], results);
        Assert.True(results.IsCompleted);
        Assert.False(check.IsAlive());
        Game.ReleaseMouse();
    }
}
