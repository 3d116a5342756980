/*
 * Runs the title screen in a headless TestGame and checks where a start from it leads: the hub
 * online, the hub offline, or a saved run. Each test first brings about the state of interest (a
 * service that gives no reply, an unreadable profile or a saved run) and then acts through the
 * buttons a player would use. State is read back from the game's flags and from singletons such as
 * SystemData, so the checks come after the scene change that settles them.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class TitleTests
{
    [Fact]
    public void A_silent_service_holds_the_title_for_one_request_and_the_game_goes_on_offline()
    {
        var service = new SilentService();
        using var game = new TestGame(
            MenuScenes.Title,
            host =>
                host with
                {
                    Network = () => service,
                    Settings = new Dictionary<string, string>(host.Settings)
                    {
                        [ServiceHosts.LocalSetting] = "http://127.0.0.1:1",
                        [HttpGateway.TimeoutSetting] = "0.05",
                    },
                }
        );

        // A headless frame lasts until its requests have ended, so frames count the time-outs in a row.
        game.Step(2);
        Assert.True(game.IsShown("StartPrompt"));
        game.EnterHub();
        // Shows that the silent service was really called, so offline mode comes from the time-out
        // and not from skipping the network.
        Assert.True(service.WasAsked);
        Assert.True(game.Flags.IsOfflineMode);
    }

    [Fact]
    public void A_profile_that_cannot_be_read_leads_to_the_hub_offline()
    {
        using var services = new TestServices();
        using var game = new TestGame(MenuScenes.Title, services.Connect);
        game.WaitForTitle();
        game.SignIn();
        SystemData.GetInstance().EndedTutorial = true;
        // Set only after the sign-in, so that the sign-in works and the later calls get HTML where
        // data is expected.
        services.Intercept = _ => new() { Content = new StringContent("<html>") };

        game.Click("TapScreen");
        game.Dismiss("OfflineWindow");

        game.WaitForScene(MenuScenes.Hub);
        Assert.True(game.Flags.IsOfflineMode);
    }

    [Fact]
    public void Giving_up_a_saved_run_books_it_once_however_fast_the_clicks()
    {
        using var game = AskedToResume(floor: 7);

        game.Hammer("ResumeWindow/No");

        game.WaitForScene(MenuScenes.Hub);
        var record = SystemData.GetInstance().PlayRecord;
        // One booking gives the pair (1, 7): one play of the main tower and floor 7 as the
        // highest. A second click booked again would make the count 2.
        Assert.Equal((1, 7), (record.PlayMainTower, record.MaxFloor));
        Assert.Null(CaptureTowerData.GetInstance().Data);
    }

    [Fact]
    public void A_saved_run_resumes_on_its_floor()
    {
        using var game = AskedToResume(floor: 7);

        game.Follow("ResumeWindow/Yes", MainScene.Name);

        Assert.Equal((EnumTowerMode.Main, 7), (game.Run.TowerMode, game.Run.Floor));
    }

    /// <summary>
    /// The run has to be saved before the restart, because the question whether to resume comes up
    /// on the tap after a fresh launch. The caller disposes of the returned game.
    /// </summary>
    static TestGame AskedToResume(int floor)
    {
        var game = new TestGame(MenuScenes.Title);
        game.WaitForTitle();
        game.SaveRun(floor);
        game.Restart();
        game.WaitForTitle();
        game.Click("TapScreen");
        return game;
    }

    sealed class SilentService : HttpMessageHandler
    {
        public bool WasAsked { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            WasAsked = true;
            // The inner task is never completed, so the call ends only when the client cancels it
            // at its time-out.
            return new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancel);
        }
    }
}
