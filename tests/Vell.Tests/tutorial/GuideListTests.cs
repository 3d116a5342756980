/*
 * Tests the list of guides on the tutorial menu, a carousel filled from the replies of
 * TestServices. Each test waits for the scene, finds the Tutorial component and compares its
 * SelectedIndex or Items after clicks and swipes. Pages that the game opens are collected in
 * game.Opened, which shows whether a touch counted as a tap or as a swipe.
 */
namespace Vell.Tests;

public class GuideListTests
{
    [Fact]
    public async Task The_carousel_turns_both_ways_and_a_tap_opens_the_page_of_the_middle_guide()
    {
        using var services = new TestServices();
        using var game = new TestGame(MenuScenes.Tutorial, services.Connect);
        game.WaitForScene(MenuScenes.Tutorial);
        var list = game.Find<Tutorial>();
        // Waits until no guide shows the placeholder picture. The list has to be checked for an
        // entry first, because All is true for an empty list.
        game.WaitUntil(
            () => list.Items is [_, ..] && list.Items.All(item => item.Image.Sprite != Portraits.OfficerSpeaking),
            seconds: 60
        );

        game.Click("Previous");
        game.Wait(0.3f);
        // Previous from the first guide wraps around to the last. The two swipes to the left then
        // go on to 0 and 1.
        Assert.Equal(list.Items.Count - 1, list.SelectedIndex);
        for (var swipes = 0; swipes < 2; swipes++)
        {
            game.DragBy("Swipe", -80, 0);
            game.Wait(0.3f);
        }
        Assert.Empty(game.Opened);
        game.Click("Swipe");
        game.CheckTexts();

        // Fetches the page that was opened, past any system proxy. Assert.Single also makes sure
        // that the tap opened exactly one.
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Contains("Hold Shift", await browser.GetStringAsync(Assert.Single(game.Opened)));
    }

    /// <summary>
    /// One pixel to the right is still no swipe, 1.5 turns back by one, and 5 turns no further than
    /// that.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.5f, -1)]
    [InlineData(5, -1)]
    [InlineData(-5, 1)]
    public void A_swipe_of_a_pixel_and_a_half_turns_the_carousel_and_no_swipe_opens_a_guide(float right, int turn)
    {
        using var services = new TestServices();
        using var game = new TestGame(MenuScenes.Tutorial, services.Connect);
        game.WaitForScene(MenuScenes.Tutorial);
        var list = game.Find<Tutorial>();
        game.WaitUntil(() => list.Items is [_, ..]);

        game.DragBy("Swipe", right, 0);
        game.Wait(0.3f);

        // Adding the count before the remainder keeps the index from going negative: with 7
        // guides, -1 becomes 6.
        Assert.Equal((list.Items.Count + turn) % list.Items.Count, list.SelectedIndex);
        Assert.Empty(game.Opened);
    }

    /// <summary>
    /// A single guide is repeated until there are 7 items, and its id is escaped, so a/b ends the
    /// address as a%2Fb. An empty list and an unreadable reply both give no items.
    /// </summary>
    [Theory]
    [InlineData(
        "<TutorialMovieInfo><Datas><TutorialMovieData><Id>a/b</Id></TutorialMovieData></Datas></TutorialMovieInfo>",
        7
    )]
    [InlineData("<TutorialMovieInfo><Datas /></TutorialMovieInfo>", 0)]
    [InlineData("not a list", 0)]
    public void Any_reply_leaves_the_screen_usable(string reply, int items)
    {
        using var services = new TestServices { Intercept = _ => new() { Content = new StringContent(reply) } };
        using var game = new TestGame(MenuScenes.Tutorial, services.Connect);
        game.WaitForScene(MenuScenes.Tutorial);
        var list = game.Find<Tutorial>();
        // Gives the reply time to arrive, since a count of 0 would also hold before it does.
        game.Wait(1);
        game.WaitUntil(() => list.Items.Count == items);
        Assert.All(list.Items, item => Assert.EndsWith("/a%2Fb", item.YoutubeUrl));

        game.Click("Next");
        game.Click("Swipe");
        game.Follow("TutorialTower", MainScene.Name);
        Assert.Equal(Constant.EnumTowerMode.Tutorial, game.Run.TowerMode);
    }
}
