/*
 * Keeps the system save off the disk at the end of a floor, then lets it through, and follows what
 * the write trouble window says. Begin causes one Trouble and returns the action that ends it. The
 * test waits past a retry both before and after calling that action, so the notice must neither
 * announce success early nor miss it.
 */
namespace Vell.Tests;

/// <summary>The notice of failed writes says when every file that it told of is written, so that the game may be closed.</summary>
public sealed class WriteNoticeTests : IDisposable
{
    /// <summary>
    /// Has to be longer than the game's pause between two tries, because one wait after the trouble
    /// ends must be enough for the file to land.
    /// </summary>
    const float PastARetry = 6;

    readonly MountedDisk _disk = new();
    readonly TestGame _game;

    public WriteNoticeTests() => _game = new TestGame(adjustHost: host => host with { DataFolder = _disk.Folder });

    public void Dispose()
    {
        // The game goes first, since its data folder lies on the disk.
        _game.Dispose();
        _disk.Dispose();
    }

    /// <summary>What keeps the system save from the disk at a floor's end.</summary>
    public enum Trouble
    {
        FullDisk,
        ReadOnlyDisk,
        FolderInTheSavesPlace,
    }

    [Theory]
    [InlineData(Trouble.FullDisk, false, EnumLanguageSetting.En)]
    [InlineData(Trouble.FullDisk, true, EnumLanguageSetting.Jp)]
    [InlineData(Trouble.ReadOnlyDisk, true, EnumLanguageSetting.En)]
    [InlineData(Trouble.FolderInTheSavesPlace, false, EnumLanguageSetting.Jp)]
    public void Once_the_files_kept_back_at_a_floors_end_land_the_notice_says_all_is_written(
        Trouble trouble,
        bool isClosedBefore,
        EnumLanguageSetting language
    )
    {
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { Language = language };
        _game.StartRun(new RunSetup { Floor = 3 });
        // Begun only after the run has started, so that the writes made at the start are not the
        // ones that fail.
        var end = Begin(trouble);

        _game.ClearFloor();
        _game.WaitUntil(() => _game.CanClick("WriteTroubleWindow/Close"));
        Assert.True(_game.Shows(LanguageManager.GetText("Txt_WriteTrouble_Retry")));
        // Closing the notice and playing on must not lose the later message: the window has to
        // come back by itself.
        if (isClosedBefore)
        {
            _game.Dismiss("WriteTroubleWindow");
            _game.Click("Next");
            _game.WaitForFloor();
        }

        _game.Wait(PastARetry);
        Assert.False(_game.Shows(LanguageManager.GetText("Txt_WriteTrouble_SavedTitle")));
        end();
        _game.Wait(PastARetry);
        var written = LanguageManager.GetText("Txt_WriteTrouble_AllWritten", SystemData.FileName);
        Assert.True(_game.IsShown("WriteTroubleWindow"));
        Assert.True(_game.Shows(written));
        Assert.True(_game.Shows(LanguageManager.GetText("Txt_WriteTrouble_SavedTitle")));
        Assert.False(_game.Shows(LanguageManager.GetText("Txt_WriteTrouble_Retry")));
        _game.CheckTexts();
        // The game's own view and the file on disk are checked separately.
        Assert.False(system.IsBehind);
        Assert.NotNull(Books.Read(_disk.Folder).System);

        // Said once: closed, it stays closed.
        _game.Tap(Key.Return);
        _game.Wait(PastARetry);
        Assert.False(_game.IsShown("WriteTroubleWindow"));
    }

    /// <summary>Brings the trouble about, and gives back the way to end it.</summary>
    Action Begin(Trouble trouble)
    {
        switch (trouble)
        {
            case Trouble.FullDisk:
                return _disk.Filled();
            case Trouble.ReadOnlyDisk:
                return _disk.MadeReadOnly();
            default:
                var save = SystemData.GetInstance().Path;
                File.Delete(save);
                // A folder at the save's path cannot be overwritten by a file, and the folder
                // inside keeps it from being removed as an empty one. That is why the way back
                // deletes recursively.
                Directory.CreateDirectory(Path.Combine(save, "in the way"));
                return () => Directory.Delete(save, recursive: true);
        }
    }
}
