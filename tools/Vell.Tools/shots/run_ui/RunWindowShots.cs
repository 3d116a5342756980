using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The item and ammunition windows, and all that opens from them, with everything carried and with nothing.</summary>
public sealed class WindowInventoryShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.StartRun(new RunSetup { Floor = 12, Levels = 57 });
        studio.SaveAfter(game, "items-empty", "ItemButton");
        studio.SaveAfter(game, "boost-few", "Boost");
        game.ClickThrough("BoostWindow/OK", "ItemWindow/Close");
        studio.SaveAfter(game, "ammo-empty", "AmmoButton");
        game.ClickThrough("AmmoWindow/OK");

        game.CarryEverything();
        studio.SaveAfter(game, "items-full", "ItemButton");
        studio.SaveAfter(game, "use", "ItemWindow/GAS_Small");
        studio.SaveAfter(game, "use-passive", "UseWindow/Cancel", "ItemWindow/PurpleAmulet");
        studio.SaveAfter(game, "boost", "UseWindow/Close", "Boost");
        game.ClickThrough("BoostWindow/Cancel");
        game.Drag("ItemWindow/Napalm6", "Trash");
        studio.SaveAfter(game, "trash-item");
        studio.SaveAfter(game, "parameter-unraised", "TrashItemWindow/Cancel", "ItemWindow/LevelUp", "BeamAttack");
        studio.SaveAfter(game, "parameter", "ParameterWindow/Up");
        studio.SaveAfter(game, "level-up", "ParameterWindow/Close");
        studio.SaveAfter(game, "ammo-full", "LevelUpWindow/OK", "ItemWindow/Close", "AmmoButton");
        game.Drag("AmmoWindow/Onyx", "Trash");
        studio.SaveAfter(game, "trash-ammo");
        game.ClickThrough("TrashAmmoWindow/Cancel", "AmmoWindow/OK");

        game.OpenQuickSelector(AttackButton.EnumButtonPosition.Attack2);
        studio.SaveAfter(game, "selector");
    }
}

/// <summary>The small windows of a run, and the message line.</summary>
public sealed class WindowPromptsShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.StartRun(new RunSetup { Floor = 3 });
        game.FindAll<InGameHelpWindow>(includeInactive: true)[0].InitData(EnumInGameHelpType.GetBoostCore);
        game.Flags.DispInGameHelpWindow = true;
        studio.SaveAfter(game, "help");
        studio.SaveAfter(game, "retire", "HelpWindow/OK", "QuitButton");
        game.ClickThrough("RetireWindow/Cancel");
        game.Flags.DispGamePadWindow = true;
        studio.SaveAfter(game, "pad-menu");
        game.ClickThrough("GamePadWindow/Close");
        game.Flags.DispUnlockTriggerWindow = true;
        studio.SaveAfter(game, "unlock");
        game.ClickThrough("UnlockTriggerWindow/Cancel");
        game.Find<ChangeParameterMessage>().AddMessage(EnumEnemyId.Slime_01, EnumParameterType.ResistMissile, 1);
        game.RunWorld(0.3f);
        studio.SaveAfter(game, "message");

        game.WarnOf(EnumEnemyId.Wyvern_02, floor: 100);
        studio.SaveAfter(game, "boss", "BossWarning/Info");
    }
}

/// <summary>The rest, bare and well stocked, and the way to a bonus.</summary>
public sealed class WindowRestShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.StartRun(new RunSetup { Floor = 6 });
        game.ClearFloor();
        game.Wait(6);
        studio.SaveAfter(game, "empty");

        game.Click("RestWindow/Next");
        game.WaitForFloor();
        game.CarryEverything();
        game.Run.Hp *= 0.6f;
        game.ClearFloor();
        studio.SaveAfter(game, "shortcut");
        game.Wait(5);
        studio.SaveAfter(game, "items", "ShortcutNotice/Close");
        game.Click("AmmoTab");
        game.Wait(5);
        studio.SaveAfter(game, "weapons");
        studio.SaveAfter(game, "bonus", "Preview1");
        game.Click("Bonus1");
        game.Wait(1);
        studio.SaveAfter(game, "video");
        game.Wait(VideoInterlude.Seconds);
        studio.SaveAfter(game, "received");
    }
}

/// <summary>The game over of both towers, with gold for a continue and without, and a post that fails and one sent.</summary>
public sealed class WindowGameOverShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.StartRun(new RunSetup { Floor = 23 });
        game.Run.Score = 148_250;
        SaveData.GetInstance().GainGoldAd(120);
        var system = SystemData.GetInstance();
        system.TwitterData = system.TwitterData with { AccessToken = "token" };
        studio.SaveAfter(game, "main", "QuitButton", "RetireWindow/OK");
        studio.SaveAfter(game, "question", "GameOverWindow/Post");
        game.Click("PostQuestion/OK");
        game.WaitUntil(() => game.CanClick("Resend"));
        studio.SaveAfter(game, "failed");

        using (var services = new TestServices())
        {
            game = studio.NewGame(adjustHost: services.Connect);
            game.SignIn();
            game.StartRun(new RunSetup { Floor = 23 });
            game.Run.Score = 148_250;
            game.ClickThrough("QuitButton", "RetireWindow/OK", "GameOverWindow/Post", "PostQuestion/OK");
            game.WaitUntil(() => game.CanClick("PostResult/Close"));
            studio.SaveAfter(game, "sent");
        }

        game = studio.NewGame();
        game.StartRun(new RunSetup { Mode = EnumTowerMode.Minutes });
        game.Run.Silver = 12_340;
        studio.SaveAfter(game, "time-attack", "QuitButton", "RetireWindow/OK");

        // With no gold for a continue, home is the one way on: filled, and taken by Enter and Escape.
        game = studio.NewGame();
        game.StartRun(new RunSetup { Floor = 23 });
        SaveData.GetInstance().Data.Gold = 0;
        studio.SaveAfter(game, "no-gold", "QuitButton", "RetireWindow/OK");

        // A save fails as Enter goes down: the notice that comes up stays, its button held back to be read.
        WriteTrouble.GetInstance().Failed(CaptureTowerData.FileName, WriteFault.NoRoom, "The disk is full.");
        game.Input.Press(Key.Return);
        game.Step(NoticeOpening);
        game.Input.Release(Key.Return);
        game.Step();
        studio.Save(game, "notice-at-enter");
    }

    /// <summary>Long enough for a notice to scale in, and well within the time it is held back to be read.</summary>
    const int NoticeOpening = 12;
}

/// <summary>The credits from their first page to their last, and every page of the dream.</summary>
public sealed class EndingShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame("Ending");
        studio.SaveAfter(game, "story");
        game.Wait(16);
        studio.SaveAfter(game, "credits");
        game.WaitUntil(() => game.CanClick("Home"), seconds: 60);
        studio.SaveAfter(game, "end");

        game = studio.NewGame("DreamEnding");
        for (int page = 1; page <= 4; page++)
        {
            game.WaitUntil(() => game.CanClick("Next"));
            studio.SaveAfter(game, $"dream{page}");
            game.Click("Next");
        }
    }
}

static class WindowShooting
{
    /// <summary>Clicks through to a window, lets it open, checks its texts and takes its picture.</summary>
    public static void SaveAfter(this Studio studio, TestGame game, string label, params string[] clicks)
    {
        game.ClickThrough(clicks);
        game.Settle();
        // A window that came by itself is shown once its buttons are no longer held back to be read.
        game.Wait(ReadingTime.DefaultSeconds);
        studio.SaveChecked(game, label);
    }
}
