using static Vell.Constant;

namespace Vell.Tools;

// Getting past the notices of failed writes, at a launch.
public sealed partial class TestGame
{
    const int FramesForNotices = 60;

    /// <summary>Long enough for the failed writes to be made again once.</summary>
    const float SecondsPastARetry = WriteTroubleWatch.SecondsBetweenRetries + 1;

    /// <summary>Plays on until the failed writes have been made again so many times.</summary>
    public void WaitPastRetries(int retries = 1) => Wait(SecondsPastARetry * retries);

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
