/*
 * Photographs the archive scenes first with a new game's records and again after MakeWellPlayed
 * has filled them. The scene is opened anew after the records change, so that it is built from
 * them and not left showing the old state. Pages and stories are then opened from the filled
 * scenes.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The archive's menu and the play record.</summary>
public sealed class ArchiveShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(MenuScenes.Archive);
        game.Wait(15);
        studio.SaveChecked(game);
        // Goes to the record through the menu's own button, so the link is exercised too; the
        // later visit opens the scene directly.
        game.Follow("Statistics", MenuScenes.PlayRecord);
        studio.SaveChecked(game, "statistics-fresh");
        game.MakeWellPlayed();
        game.Open(MenuScenes.PlayRecord);
        studio.SaveChecked(game, "statistics");
    }
}

/// <summary>The enemy archive, with the pages of an enemy and a boss.</summary>
public sealed class ArchiveEnemiesShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(MenuScenes.EnemyArchive);
        studio.SaveChecked(game, "fresh");
        game.MakeWellPlayed();
        game.Open(MenuScenes.EnemyArchive);
        studio.SaveChecked(game, "played");
        foreach (var enemy in (EnumEnemyId[])[EnumEnemyId.Spidee, EnumEnemyId.FlameLizard_01, EnumEnemyId.Wyvern_01])
        {
            game.OpenArchivePage(enemy);
            studio.SaveChecked(game, $"{enemy}".ToLowerInvariant());
            // Leaves the page, so that the next enemy is opened from the list again.
            game.Tap(Key.Escape);
        }
    }
}

/// <summary>The relics.</summary>
public sealed class ArchiveRelicsShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(MenuScenes.RelicArchive);
        game.Settle();
        studio.SaveChecked(game, "fresh");
        game.MakeWellPlayed();
        game.Open(MenuScenes.RelicArchive);
        game.Settle();
        studio.SaveChecked(game, "played");
        studio.SaveAfterClick(game, "Relic1", "story");
    }
}
