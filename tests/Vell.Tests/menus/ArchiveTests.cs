/*
 * Checks the archive screens on a running TestGame: the enemy pages, the parade of models and the
 * play record. Where a test needs kills, a language or booked runs, it puts them in place before
 * it opens the scene, and then reads the shown windows or the components it finds there. The model
 * folder can be swapped only after the scene is open, because it belongs to a component of that
 * scene.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class ArchiveTests
{
    const string NoModels = "Model/Nowhere/";

    [Fact]
    public void Only_a_destroyed_enemy_has_a_page_which_opens_even_without_its_model()
    {
        using var game = new TestGame();
        SystemData.GetInstance().AddDestroy(EnumEnemyId.Spidee, 1);
        game.Open(MenuScenes.EnemyArchive);
        game.Find<EnemyArchive>().ModelFolder = NoModels;

        game.OpenArchivePage(EnumEnemyId.Spidee);
        Assert.True(game.Shows(LanguageManager.GetEnemyName(EnumEnemyId.Spidee)));
        // No model was loaded from the empty folder, so the drag has nothing to turn and must
        // still leave the window open.
        game.DragBy("ModelView", right: 40, up: 0);
        Assert.True(game.IsShown("EnemyWindow"));

        game.Press(Key.Escape);
        // Only Spidee was counted as destroyed, so a click on Spidee_B_01 opens no page, and the
        // back button stays within reach.
        game.ClickThrough($"Pages/{EnumEnemyId.Spidee_B_01}");
        Assert.False(game.IsShown("EnemyWindow"));
        Assert.True(game.CanClick("BackButton"));
    }

    [Theory]
    [InlineData(EnumLanguageSetting.Jp)]
    [InlineData(EnumLanguageSetting.En)]
    public void Every_enemys_texts_fit_its_page(EnumLanguageSetting language)
    {
        using var game = new TestGame();
        SystemData.GetInstance().Settings = SystemData.GetInstance().Settings with { Language = language };
        game.Open(MenuScenes.EnemyArchive);
        var page = game.Find<EnemyArchiveInfo>();
        page.Owner.SetActive(true);

        foreach (var (id, _) in EnemyArchiveContent.Exhibits)
        {
            // The page is filled directly, without any kill, so that every exhibit is covered;
            // 99,999 makes the count a long one.
            page.Show(EnemyMaster.GetInstance()[id], destroyed: 99_999);
            game.Step();
            game.CheckTexts();
        }
    }

    [Fact]
    public void The_parade_shows_one_model_at_a_time_and_gives_up_when_none_loads()
    {
        using var game = new TestGame();
        game.Open(MenuScenes.Archive);
        var parade = game.Find<EnemyParade>();
        game.WaitUntil(() => parade._DispObject is not null);
        var first = parade._DispObject;
        game.WaitUntil(() => parade._DispObject != first);
        // One more step lets the removal of the replaced model take effect before it is checked.
        game.Step();
        Assert.False(first.IsAlive());

        parade.ModelFolder = NoModels;
        game.WaitUntil(() => parade._DispObject is null);
        // Counted only after the last model has gone, so a parade that went on trying and logging
        // would raise the number within the second.
        var logged = game.LogEntries.Count;
        game.Wait(seconds: 1);

        Assert.Equal(logged, game.LogEntries.Count);
    }

    [Fact]
    public void The_machine_shares_make_a_whole_although_test_tower_runs_count_for_no_tower()
    {
        using var game = new TestGame();
        game.BookRun(new() { TowerMode = EnumTowerMode.Main, Machine = EnumMachineType.Normal });
        game.BookRun(new() { TowerMode = EnumTowerMode.TestTower, Machine = EnumMachineType.Tank });

        game.Open(MenuScenes.PlayRecord);

        var lines = game.Find<PlayRecord>()._RecordText.Text;
        Assert.Contains(LanguageManager.GetText("Txt_PlayRecord_02", 1), lines);
        // One run each by Normal and Tank gives them 50 apiece and the other two machines 0, while
        // the line above counts 1, the Main run alone.
        Assert.Contains(LanguageManager.GetText("Txt_PlayRecord_10", 50f, 0f, 50f, 0f), lines);
    }
}
