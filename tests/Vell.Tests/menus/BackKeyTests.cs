/*
 * Presses Escape on screens of the settings, on an open list and on the assist drawer, and checks
 * that each press undoes a single layer. The constructor connects a game to test services and
 * signs in; xUnit builds the class anew for each case, so no case sees the scene another one left.
 */
namespace Vell.Tests;

/// <summary>Escape closes the innermost thing that is open, or goes back one step.</summary>
public sealed class BackKeyTests : IDisposable
{
    readonly TestServices _services = new();
    readonly TestGame _game;

    public BackKeyTests()
    {
        _game = new TestGame(adjustHost: _services.Connect);
        _game.SignIn();
    }

    public void Dispose()
    {
        // The game goes before the services, because it is connected to them.
        _game.Dispose();
        _services.Dispose();
    }

    [Theory]
    [InlineData("KeyConfig")]
    [InlineData("SoundTrack")]
    [InlineData("FriendManager")]
    public void Escape_leads_from_a_screen_of_the_settings_back_to_them_and_the_hangar_button_home(string screen)
    {
        _game.Open(screen);
        _game.Wait(0.5f);
        _game.Tap(Key.Escape);
        _game.WaitForScene(MenuScenes.Settings);

        _game.Open(screen);
        _game.Wait(0.5f);
        _game.Click("HomeButton");
        _game.WaitForScene(MenuScenes.Hub);
    }

    [Fact]
    public void Escape_closes_an_open_list_before_it_leaves_the_settings()
    {
        _game.Open(MenuScenes.Settings);
        _game.Click("Language");
        // The list must be open before the key is pressed, or the first Escape would already leave
        // the settings.
        _game.WaitUntil(() => _game.CanClick("Option1"));

        _game.Tap(Key.Escape);
        _game.Settle();
        Assert.False(_game.IsShown("Option1"));
        // The scene is checked too, as leaving the settings would also hide the option.
        Assert.Equal(MenuScenes.Settings, _game.SceneName);

        _game.Tap(Key.Escape);
        _game.WaitForScene(MenuScenes.Hub);
    }

    [Fact]
    public void Escape_pushes_the_assist_drawer_in_before_it_asks_to_retire()
    {
        _game.StartRun(new RunSetup());
        _game.Click("Drawer");
        _game.Wait(1);

        _game.Tap(Key.Escape);
        _game.Wait(1);
        // Reload is hidden once the drawer is in, and the missing RetireWindow shows that the same
        // press did not go on to the next layer.
        Assert.False(_game.IsShown("Reload"));
        Assert.False(_game.IsShown("RetireWindow"));

        _game.Tap(Key.Escape);
        _game.Settle();
        Assert.True(_game.IsShown("RetireWindow"));
    }
}
