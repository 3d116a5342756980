/*
 * Follows a link on a host whose Open reports failure, and checks that the game then shows the
 * address in a window that Escape closes without leaving the scene. FollowLink brings each scene
 * to the point where its link can be clicked, clicks it and returns what the shown address must
 * start with.
 */
namespace Vell.Tests;

public sealed class BrowserLinkTests
{
    /// <summary>A desktop on which no program takes a web address.</summary>
    static Func<GameHost, GameHost> WithoutBrowser(TestServices services) =>
        host => services.Connect(host) with { Open = _ => false };

    [Theory]
    [InlineData(MenuScenes.Title)]
    [InlineData(MenuScenes.Tutorial)]
    public void A_link_that_no_browser_opens_shows_its_address_in_the_window(string scene)
    {
        using var services = new TestServices();
        using var game = new TestGame(scene, WithoutBrowser(services));
        game.WaitForScene(scene);
        var expected = FollowLink(game, scene);

        game.WaitUntil(() => game.CanClick("NoBrowserWindow/Close"));
        var address = game.Find<BrowserNotice>().Address.Text;
        // For the title only the fixed front of the address is known here, so the start is
        // compared and not the whole.
        Assert.StartsWith(expected, address);
        Assert.True(game.Shows(address));
        game.CheckTexts();

        game.Tap(Key.Escape);
        game.WaitUntil(() => !game.IsShown("NoBrowserWindow"));
        Assert.Equal(scene, game.SceneName);
    }

    /// <returns>The start of the address that the link leads to.</returns>
    static string FollowLink(TestGame game, string scene)
    {
        if (scene == MenuScenes.Title)
        {
            game.WaitUntil(() => GamesService.GetInstance().IsAuthenticated && game.CanClick("Achievements"));
            game.Step(2);
            game.Click("Achievements");
            return $"{ServiceHosts.Games}/games/achievements/";
        }
        var list = game.Find<Tutorial>();
        // The list has to hold an item and stand still, since the address is read from the
        // selected index after the click.
        game.WaitUntil(() => list.Items is [_, ..] && !list.IsMove, seconds: 60);
        game.Click("Swipe");
        return list.Items[list.SelectedIndex].YoutubeUrl;
    }
}
