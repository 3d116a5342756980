/*
 * Lays out one screen with a column of commands on the left and one level editor for each machine
 * kind beside it. The commands either change scene or hand their button to an unlocking component
 * on the screen's object. Writing a run and entering the tower are separate steps, each with its
 * own button.
 */
using static Vell.DebugKit;
using static Vell.Kit;

namespace Vell;

/// <summary>The developer scene that edits the account and starts a run on any floor.</summary>
public static class AccountEditorScene
{
    public const string Name = "AccountEditor";

    public static IEnumerable<SceneObject> Build()
    {
        // Created ahead of the buttons because their click handlers capture it to change scene; it
        // joins the screen's object below.
        var scene = new DisposeBase();
        var commands = Column(
            DebugModeSelectFloor.Build(),
            Command("Tower", "Enter the tower", Accent.Main).Calls(() => EnterTower(scene)),
            Spacer(),
            Command("UnlockEnemies", "Unlock enemies").As(out var enemies),
            Command("UnlockWeapons", "Unlock weapons").As(out var weapons),
            Command("Hub", "To the hub").Calls(() => scene.GoTo(MenuScenes.Hub))
        );
        var editors = MachineLevels.Kinds.Select(kind => DebugChangeLevel.Build(kind).Grow());
        return
        [
            Screen(MenuBackdrop(), Row([commands.Sized(width: 230), .. editors]).Fill(24))
                .With(
                    scene,
                    new DebugUnlockEnemy { _UnlockButton = enemies },
                    new DebugUnlockWeapon { _UnlockButton = weapons }
                ),
        ];
    }

    static void EnterTower(DisposeBase scene)
    {
        // The mode is set before the change of scene, so it is already in place when the main
        // scene is built.
        GameData.GetInstance().TowerMode = EnumTowerMode.Main;
        scene.GoTo(MainScene.Name);
    }
}
