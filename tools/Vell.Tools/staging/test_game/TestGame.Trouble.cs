using static Vell.Constant;

namespace Vell.Tools;

// Getting past the notices of failed writes, at a launch.
public sealed partial class TestGame
{
    const int FramesForNotices = 60;

    /// <summary>Opens the title as a launch does, past the notices, and taps it, which books what waits.</summary>
    public void TapTheTitle()
    {
        Open(MenuScenes.Title);
        WaitUntil(() => IsShown("StartPrompt"));
        SystemData.GetInstance().EndedTutorial = true;
        CloseNotices("TapScreen");
        Click("TapScreen");
    }

    /// <summary>Lets the notices of failed writes and of the missing network come up, and closes them until a button is reachable.</summary>
    public void CloseNotices(string reachable)
    {
        Step(FramesForNotices);
        WaitUntil(() =>
        {
            var notice = new[] { "WriteTroubleWindow", "OfflineWindow" }.FirstOrDefault(window =>
                CanClick($"{window}/Close")
            );
            if (notice is not null)
                Click($"{notice}/Close");
            return notice is null && CanClick(reachable);
        });
    }
}
