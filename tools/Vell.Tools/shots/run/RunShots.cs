/*
 * Plays runs to chosen moments and pictures them, changing health, score and pickups directly
 * instead of fighting for them. RunFloorShot follows one floor in order, RunModesShot begins a new
 * game for each tower mode, and RunResumeShot shows a prompt without a run. SaveChecked, at the
 * end, is the common last step that pairs a picture with a check of its texts.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>A floor of the main tower from its start window to its open goal.</summary>
public sealed class RunFloorShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.OpenRun(
            new RunSetup
            {
                Floor = 12,
                Levels = 10,
                Items = [new(EnumItemId.Beam, 24), new(EnumItemId.GAS_Small, 2)],
            }
        );
        game.Step(2);
        studio.SaveChecked(game, "start");

        // The flag drops when the start window goes, and the two pictures follow 0.2 and 0.9
        // seconds later. They use plain Save, so their texts aren't checked.
        game.WaitUntil(() => !game.Flags.DispStartWindow);
        game.Wait(0.2f);
        studio.Save(game, "reveal");
        game.Wait(0.7f);
        studio.Save(game, "arrival");

        game.WaitForFloor();
        game.ClearTheWay();
        game.PlaceMachine(game.Ahead(2));
        game.Spawn(EnumEnemyId.Slime_01);
        game.Main.AddScore(48_250);
        game.Run.Hp *= 0.74f;
        game.Main.DamageEvent.OnNext(true);
        game.SpawnItem(EnumItemId.GAS_Medium, cellsAhead: 2);
        game.SpawnSilver(120, cellsAhead: -2);
        game.Wait(0.5f);
        studio.SaveChecked(game, "play");

        // Health is set from the maximum here, not scaled from what is left as above, so the
        // picture shows 15% whatever happened before.
        game.Run.Hp = game.Machine.MaxHp * 0.15f;
        game.Floor.OpenGoal();
        game.Main.GetItem(
            EnumItemId.Napalm,
            Resources.Load<SpriteAtlas>(ItemIconSpritePath)!.GetSprite(nameof(EnumItemId.Napalm)),
            40
        );
        game.Main.AddSilver(1250);
        game.Main.DispMineMessage();
        game.Wait(0.3f);
        studio.SaveChecked(game, "danger");
    }
}

/// <summary>The start window and the HUD of the time-attack, test and tutorial towers.</summary>
public sealed class RunModesShot : Shot
{
    public override void Take(Studio studio)
    {
        foreach (
            var (mode, label) in new[]
            {
                (EnumTowerMode.Minutes, "time-attack"),
                (EnumTowerMode.TestTower, "test"),
                (EnumTowerMode.Tutorial, "tutorial"),
            }
        )
        {
            var game = studio.NewGame();
            game.OpenRun(new RunSetup { Mode = mode });
            game.Step(2);
            studio.SaveChecked(game, label + "-start");

            // The time-attack window is left alone and WaitForFloor follows directly; the other
            // two are dismissed with OK first.
            if (mode != EnumTowerMode.Minutes)
                game.Click("MapStartWindow/OK");
            game.WaitForFloor();
            if (mode == EnumTowerMode.Tutorial)
                game.Main.DispTutorialSerif(3);
            game.Wait(1);
            studio.SaveChecked(game, label);
        }
    }
}

/// <summary>
/// The prompt to resume a run, built straight over the menu backdrop and switched on by hand.
/// </summary>
public sealed class RunResumeShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.Add(Kit.Screen(Kit.MenuBackdrop(), CheckDungeonReStartWindow.Build().As(out var prompt)));
        prompt.Owner.SetActive(true);
        game.Wait(0.3f);
        studio.SaveChecked(game);
    }
}

static class CheckedShots
{
    /// <summary>
    /// Saves before checking, so the picture is there to look at even if the check throws.
    /// </summary>
    public static void SaveChecked(this Studio studio, TestGame game, string? label = null)
    {
        studio.Save(game, label);
        game.CheckTexts();
    }
}
