/*
 * Drives the account editor and the demo loadout scene by their buttons, as a developer would, and
 * checks the account, the system save and the run that result. Each test opens its scene in a
 * fresh TestGame and changes the save data directly only to set up its case.
 */
namespace Vell.Tests;

public class AccountToolTests
{
    /// <summary>
    /// The typed floor is held within 1 to 100: -5 gives 1 and 250 gives 100.
    /// </summary>
    [Theory]
    [InlineData("-5", false, 1)]
    [InlineData("250", true, 100)]
    public void A_run_starts_on_the_chosen_floor_with_the_carried_items(string typed, bool isBoss, int floor)
    {
        using var game = new TestGame(AccountEditorScene.Name);
        game.SwitchHelp(false);
        SaveData.GetInstance().Data.Inventory = [new(EnumItemId.Beam, 30)];
        // Level 999 is beyond the range on purpose: the run's HP is later compared with that of
        // level 100.
        game.Game.Files.Replace(
            DebugLevelSave.FileName,
            "<DebugLevelSave><LevelList><LevelTableRow><Type>Hp</Type><Level>999</Level></LevelTableRow></LevelList></DebugLevelSave>"
        );
        DebugWindowTests.Enter(game, "StartFloor", typed);
        if (isBoss)
            game.Click("BossFloor");
        game.Click("WriteRun");
        game.Click("Tower");
        game.WaitForScene(MainScene.Name);
        // The scene can be current before its player exists, so the run is read only after this
        // wait.
        game.WaitUntil(() => game.Main.GetPlayer() is not null);

        Assert.Equal((floor, isBoss, EnumItemId.Beam), (game.Run.Floor, game.Run.IsBoss, game.Run.EquipWeapon2));
        Assert.Equal(MachineData.GetInstance().GetHP(game.Run.Machine, 100), game.Run.Hp);
        // The carried items move into the run, so none may stay behind in the account.
        Assert.Empty(SaveData.GetInstance().Data.Inventory);
    }

    [Fact]
    public void The_editor_steps_levels_and_unlocks_enemies_and_weapons()
    {
        using var game = new TestGame(AccountEditorScene.Name);
        // Levels stop at 1 on the way down. Tank Hp goes 1, 2, 1, 1, 2, 3, while the other Tank
        // levels stay at 1 until the last click makes them 2. Hover is not touched.
        foreach (var button in new[] { "Hp/Up", "All/Down", "All/Down", "Hp/Up", "All/Up" })
            game.Click($"TankLevels/{button}");
        game.Click("UnlockEnemies");
        game.Click("UnlockWeapons");

        Assert.Equal("003", game.TextOf("TankLevels/Hp/Level"));
        Assert.Equal(2, MachineLevels.Of(EnumMachineType.Tank, EnumParameterType.ResistSp));
        Assert.Equal(1, MachineLevels.Of(EnumMachineType.Hover, EnumParameterType.Hp));
        Assert.Contains(new SystemDataEnemy(EnumEnemyId.Wyvern_02, 1), SystemData.GetInstance().Data.Enemys);
        Assert.Contains(EnumItemId.UltimaFire, SystemData.GetInstance().Data.UnlockWeapons);
    }

    [Fact]
    public void An_account_without_the_machine_is_left_alone()
    {
        using var game = new TestGame(AccountEditorScene.Name);
        SaveData.GetInstance().Data.MachineDatas.Clear();
        game.Click("TankLevels/Hp/Up");
        game.Click("WriteRun");

        Assert.Null(CaptureTowerData.GetInstance().Data);
        // Each of the two clicks logs one error, and neither throws nor writes a run.
        Assert.Equal(2, game.LogEntries.Count(entry => entry.Type == LogType.Error));
    }

    [Fact]
    public void The_demo_scene_saves_the_first_chosen_loadout_and_knows_it_again()
    {
        using var game = new TestGame(DemoEquipScene.Name);
        game.Click("Gunner");
        game.Click("Sapper");
        game.Click("Lancer");
        var lists = game.Find<DemoEquip>().Owner.GetAllInChildren<DemoEquipList>();
        // Each loadout must fit the machine with the least capacity at level 1, so that any kind
        // can carry it. The lower bound of 1 rules out an empty loadout.
        var leastCapacity = MachineLevels.Kinds.Min(kind => MachineData.GetInstance().GetCapacity(kind, 1));
        Assert.All(lists, list => Assert.InRange(list.Weight, 1, leastCapacity));

        game.Click("Home");
        game.WaitForScene(MenuScenes.Hub);
        // Reads the account back from its file, so the comparison sees what was saved and not what
        // was still in memory.
        SaveData.GetInstance().FileLoad();
        Assert.Equal(
            lists[1].EquipList.Select(item => item.Id),
            SaveData.GetInstance().Data.Storage.Select(item => item.Id)
        );

        game.Open(DemoEquipScene.Name);
        Assert.Equal([false, true, false], game.Find<DemoEquip>()._Toggles.Select(toggle => toggle.IsOn));
    }
}
