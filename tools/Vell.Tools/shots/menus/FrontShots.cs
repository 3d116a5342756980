/*
 * Walks through the title, the hub and tower select, photographing each screen and the windows
 * that open on it. State is changed first and the scene opened afterwards, so that the scene comes
 * up with the new machine, saved run or records. The waits give scenes and windows time to arrive,
 * and several pictures are named after the machine kind on show.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The boot screen, the title with its windows, and the loading overlay.</summary>
public sealed class TitleShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(VellGame.StartScene);
        game.Wait(1.5f);
        studio.SaveChecked(game, "boot");
        // The offline window counts as open once its close button can be clicked, which does not
        // depend on a guessed delay.
        game.WaitUntil(() => game.CanClick("OfflineWindow/Close"));
        studio.SaveChecked(game, "offline");
        game.WaitForTitle();
        studio.SaveChecked(game);
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        studio.SaveChecked(game, "exit");
        // The first kind gets no labelled picture here. PlayingMachine is set before the title
        // opens, so the scene is built with that machine.
        foreach (var kind in MachineLevels.Kinds.Skip(1))
        {
            SystemData.GetInstance().PlayingMachine = kind;
            game.Open(MenuScenes.Title);
            game.WaitForTitle();
            studio.SaveChecked(game, $"{kind}".ToLowerInvariant());
        }
        // The run must be saved before the title opens, so that tapping the screen finds one to
        // resume.
        game.SaveRun(floor: 7);
        game.Open(MenuScenes.Title);
        game.WaitForTitle();
        studio.SaveAfterClick(game, "TapScreen", "resume");
        game.Open(MenuScenes.Load);
        game.Wait(8);
        studio.Save(game, "loading");
    }
}

/// <summary>The hub with each machine, and its windows.</summary>
public sealed class HubShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(MenuScenes.Hub);
        game.Wait(0.1f);
        studio.SaveChecked(game, "fresh");
        game.Click("Help");
        game.Wait(0.3f);
        // Each page is saved before the key turns it, so page 1 is the one the window opened on
        // and the fourth key press comes after the last picture.
        for (var page = 1; page <= 4; page++)
        {
            studio.SaveChecked(game, $"help{page}");
            game.Tap(Key.RightArrow);
            game.Step(2);
        }
        game.Dismiss("HubHelpWindow");
        game.Click("TestTowerHelp");
        game.Wait(0.3f);
        studio.SaveChecked(game, "test-tower");
        // Set before the hub is opened again, so that the new scene starts with this mode.
        game.Flags.TowerMode = EnumTowerMode.Main;
        game.Open(MenuScenes.Hub);
        game.Settle();
        studio.SaveChecked(game, "upgrade-help");

        game.MakeWellPlayed();
        game.Open(MenuScenes.Hub);
        // The picture is named before the hub moves on, so the hub must start on the first of
        // Kinds and step through them in the same order, or the labels would not match the
        // machines.
        foreach (var kind in MachineLevels.Kinds)
        {
            game.Wait(0.25f);
            studio.SaveChecked(game, $"{kind}".ToLowerInvariant());
            game.Click("NextMachine");
        }
    }
}

/// <summary>Tower select, the departure and the daily rule's window.</summary>
public sealed class TowerSelectShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(MenuScenes.TowerSelect);
        game.Wait(0.2f);
        studio.SaveChecked(game, "fresh");
        game.ChooseTower(DungeonSelect.EnumSelectTower.Score);
        studio.SaveChecked(game, "sealed");
        game.ChooseTower(DungeonSelect.EnumSelectTower.Minutes);
        game.Click("Go");
        game.Wait(1.6f);
        studio.SaveChecked(game, "departure");

        game.MakeWellPlayed();
        game.Open(MenuScenes.TowerSelect);
        game.ChooseTower(DungeonSelect.EnumSelectTower.Minutes);
        studio.SaveChecked(game, "played");
        game.Click("Go");
        game.Wait(0.3f);
        studio.SaveChecked(game, "daily");
        // The supply must fail before the video is asked for; the retry window is then waited for.
        RewardedVideo.GetInstance().Supply = VideoSupply.Failing;
        game.Click("MinutesWindow/Video");
        game.WaitUntil(() => game.CanClick("VideoRetry/OK"));
        studio.SaveChecked(game, "retry");
    }
}
