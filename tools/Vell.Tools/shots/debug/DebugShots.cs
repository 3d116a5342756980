/*
 * Drives the developer tools by key, tab and button as a user would, and saves a picture after
 * each stop. Each of the two shots keeps one game throughout, so what an earlier step opened or
 * switched on can carry over and the order of the steps matters.
 */
namespace Vell.Tools;

/// <summary>Each tab of the developer's window, and the overlays.</summary>
public sealed class DebugWindowShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.StartDebugRun(new RunSetup { Floor = 12 });
        foreach (var tab in new[] { "Floor", "Levels", "Inventory", "Display" })
        {
            game.OpenDebugTab(tab);
            game.Wait(0.3f);
            studio.SaveChecked(game, tab.ToLowerInvariant());
        }
        game.Tap(Key.F1);
        game.Tap(Key.F2);
        // Holding the key moves the game on by .3 seconds, so no separate wait is needed before
        // the picture.
        game.Hold(Key.W, 0.3f);
        studio.SaveChecked(game, "overlays");
    }
}

/// <summary>Each developer scene at work.</summary>
public sealed class DebugScenesShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        Show(AccountEditorScene.Name, "account", 0.1f);
        Show(DemoEquipScene.Name, "demo", 0.1f);
        Show(EnemyCheckScene.Name, "enemy-check", 1);
        Show(IconCaptureScene.Name, "icon", 0.1f);
        Show(SamplesScene.Name, "samples", 0.3f);

        // This scene and the two after it need input between opening and saving, so they call Save
        // themselves instead of going through Show.
        game.Open(TestObjectsScene.Name);
        game.Wait(1);
        game.Click("Spawn");
        game.Click("Hit");
        Save("test-objects", 0.3f);

        game.Open(EffectCheckScene.Name);
        game.Choose("Effects", EffectTemplates.Explosion.Name);
        Save("effects", 0.15f);

        game.Open(ModelViewerScene.Name);
        game.Choose("Models", $"{EnumEnemyId.Golem_01}");
        game.Choose("Motions", "Attack1");
        Save("viewer", 0.7f);
        // The viewer is still open from the golem's picture, so only the model is changed here.
        game.Choose("Models", $"{EnumEnemyId.Wyvern_02}");
        game.Click("Act");
        Save("viewer-boss", 0.7f);

        void Show(string scene, string label, float seconds)
        {
            game.Open(scene);
            Save(label, seconds);
        }

        void Save(string label, float seconds)
        {
            game.Wait(seconds);
            studio.SaveChecked(game, label);
        }
    }
}
