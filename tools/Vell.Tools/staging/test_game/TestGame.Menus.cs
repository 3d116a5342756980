using static Vell.Constant;

namespace Vell.Tools;

// The way through the menus, by input alone.
public sealed partial class TestGame
{
    const float PatienceSeconds = 70;

    /// <summary>Waits on the title until it takes a tap, and closes the offline notice if there is one.</summary>
    public void WaitForTitle()
    {
        WaitForScene(MenuScenes.Title);
        WaitUntil(() => IsShown("StartPrompt"), PatienceSeconds, "the title's start prompt");
        if (IsShown("OfflineWindow"))
            Dismiss("OfflineWindow");
    }

    /// <summary>From the boot screen or the title to the hub, as a player who is past the tutorial.</summary>
    public void EnterHub()
    {
        WaitForTitle();
        SystemData.GetInstance().EndedTutorial = true;
        Follow("TapScreen", MenuScenes.Hub);
    }

    /// <summary>From the hub into a tower, skipping the departure.</summary>
    public void EnterTower(DungeonSelect.EnumSelectTower tower = DungeonSelect.EnumSelectTower.Main)
    {
        Follow("TowerSelect", MenuScenes.TowerSelect);
        ChooseTower(tower);
        Click("Go");
        Follow("Skip", MainScene.Name);
    }

    /// <summary>Gives up the run under way and goes home, past any notice of a failed write.</summary>
    public void TakeHome()
    {
        DismissWriteTrouble();
        Tap(Key.Escape);
        Click("RetireWindow/OK");
        Wait(1);
        DismissWriteTrouble();
        Follow("GameOverWindow/Home", MenuScenes.Hub);
        Wait(1);
        DismissWriteTrouble();
    }

    /// <summary>Closes the notice of failed writes, where one is up.</summary>
    public void DismissWriteTrouble()
    {
        if (IsShown("WriteTroubleWindow"))
            Dismiss("WriteTroubleWindow");
    }

    public void ChooseTower(DungeonSelect.EnumSelectTower tower)
    {
        Click($"{tower}Tower");
        Wait(0.2f);
    }

    /// <summary>Clicks a button and waits for the scene that it leads to.</summary>
    public void Follow(string button, string scene)
    {
        Click(button);
        WaitForScene(scene);
        Step(2);
    }

    /// <summary>Clicks a window's button, as soon as there is one, and waits until the window has gone.</summary>
    public void Dismiss(string window, string button = "Close")
    {
        WaitUntil(() => CanClick($"{window}/{button}"), what: $"{window}/{button}");
        Click($"{window}/{button}");
        WaitUntil(() => !IsShown(window), what: $"{window} to close");
    }

    /// <summary>Closes every gift that the hub finds on entry, and counts them.</summary>
    public int TakeGifts()
    {
        for (var taken = 0; ; taken++)
        {
            Settle();
            WaitUntil(() => !IsShown("GiftCover"));
            if (!IsShown("GiftWindow"))
                return taken;
            Dismiss("GiftWindow");
        }
    }

    /// <summary>Leaves a run of the main tower on disk, as if the game had been closed in it.</summary>
    public void SaveRun(int floor)
    {
        StartRun(new RunSetup { Floor = floor });
        CaptureTowerData.GetInstance().Save();
    }

    /// <summary>Leafs through the enemy archive to an enemy, and opens its page.</summary>
    public void OpenArchivePage(EnumEnemyId enemy)
    {
        var pager = Find<Pager>();
        for (var turns = 0; turns < pager.PageMax && !IsShown($"Pages/{enemy}"); turns++)
        {
            Click("NextPage");
            WaitUntil(() => !pager.IsMoving);
        }
        Click($"Pages/{enemy}");
        WaitUntil(() => IsShown("EnemyWindow"));
        Step();
    }

    /// <summary>Saves the account of someone who has played for weeks, with every reward long since taken.</summary>
    public void MakeWellPlayed()
    {
        Game.MakeCurrent();
        var (account, system) = (SaveData.GetInstance(), SystemData.GetInstance());
        (account.Data.Silver, account.Data.Gold, system.EndedTutorial) = (128_450, 1_230, true);
        foreach (var kind in MachineLevels.Kinds)
        {
            var machine = account.Data.MachineDatas[(int)kind];
            for (var type = EnumParameterType.Hp; type < EnumParameterType.All; type++)
                machine = machine.WithLevel(type, (100 - 9 * (int)type) / ((int)kind + 1));
            account.Data.MachineDatas[(int)kind] = machine;
            system.SetRecordStatus(MachineLevels.RecordOf(kind), MachineLevels.Mean(kind), mode: true);
        }
        foreach (var item in ItemDatas.GetInstance().Info.Datas.Where(item => item.Silver > 0))
            account.AddStorage(
                item.Id,
                RunInventory.IsWeapon(item.Id) ? 2 * WeaponDatas.GetInstance()[item.Id].DefaultAmmount : 3
            );
        account.SetInventory(EnumItemId.Beam, WeaponDatas.GetInstance()[EnumItemId.Beam].DefaultAmmount);
        account.SetInventory(EnumItemId.GAS_Medium, 2);

        foreach (
            var enemy in Enum.GetValues<EnumEnemyId>().Where(id => (int)id % 5 != 4 && id < EnumEnemyId.FlameLizard_01)
        )
            system.AddDestroy(enemy, enemy == EnumEnemyId.Generator ? 640 : 3 + (int)enemy * 7 % 60);
        foreach (var order in Enumerable.Range(1, 5))
            system.AddDestroy(BossRecords.BossOf(order), 6 - order);
        foreach (var relic in Enumerable.Range(1, 9))
            system.SetRelicStatus(relic + relic / 3);
        PlayManyRuns();
        system.PlayRecord = system.PlayRecord with
        {
            PlayTime = 97_560,
            AverageClearTime = 125.7,
            TotalFloorClearCount = 712,
            TotalSupportCount = 14,
        };

        foreach (var reached in system.Data.RecordAchieve.ToList())
            Achievements.Confirm(RecordData.GetInstance().GetRecordInfo(reached.ID));
        system.Data.RecordAchieve = system.Data.RecordAchieve.ConvertAll(entry =>
            entry with
            {
                Date = entry.Date.AddDays(-7),
            }
        );
        account.Save();
        system.Save();
    }

    /// <summary>Books a run as if it had just been lost.</summary>
    public void BookRun(CaptureTowerSaveData run, bool clear = false)
    {
        CaptureTowerData.GetInstance().Data = run;
        RunBooking.FinishRun(clear);
    }

    void PlayManyRuns()
    {
        for (var i = 1; i <= 14; i++)
            BookRun(
                new CaptureTowerSaveData
                {
                    TowerMode = i % 4 == 0 ? EnumTowerMode.Minutes : EnumTowerMode.Main,
                    Machine = (EnumMachineType)(i % 5 % 4),
                    Floor = 4 * i + 1,
                    Score = 3_150 * i * i,
                    Silver = 190 * i,
                }
            );
    }
}
