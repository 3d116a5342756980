using static Vell.Constant;

namespace Vell.Tools;

/// <summary>
/// The notices that come over any screen: a save that failed, in front of a floor hint, then written after all, and a
/// mail that no program took or that could not be written.
/// </summary>
public sealed class NoticesShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.StartRun(new RunSetup { Floor = 3 });
        WriteTrouble.GetInstance().Failed(CaptureTowerData.FileName, WriteFault.NoRoom, "The disk is full.");
        game.Step(2);
        game.FindAll<InGameHelpWindow>(includeInactive: true)[0].InitData(EnumInGameHelpType.GetBoostCore);
        game.Flags.DispInGameHelpWindow = true;
        game.WaitUntil(() => game.CanClick("WriteTroubleWindow/Close"));
        studio.SaveAfter(game, "save-failed");
        WriteTrouble.GetInstance().Landed(CaptureTowerData.FileName);
        game.Step(2);
        studio.SaveChecked(game, "all-written");

        game = studio.NewGame(adjustHost: host => host with { Open = _ => false });
        game.Open(MenuScenes.Settings);
        studio.SaveAfter(game, "no-mail", "Inquiry", "CheckInquiry/OK");

        game = studio.NewGame();
        File.WriteAllText(Path.Combine(game.DataFolder, MailComposer.DraftFolder), "in the way");
        game.Open(MenuScenes.Settings);
        studio.SaveAfter(game, "mail-not-written", "Inquiry", "CheckInquiry/OK");
    }
}
