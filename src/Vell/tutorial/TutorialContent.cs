/*
 * Fills the catalog with the tutorial's templates, its scenes and one weapon picture, each under
 * the path or name by which it is looked up. The catalog receives functions and not finished
 * objects, so the building is left to it.
 */
namespace Vell;

/// <summary>Registers the resources of the tutorial.</summary>
static class TutorialContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(MapTemplatePaths.Plain(EnumObjectType.TutorialGenerator), TutorialTemplates.Generator);
        AddAlly(EnumObjectType.TutorialAllyFloor01, EnumMachineType.Tank);
        AddAlly(EnumObjectType.TutorialAllyFloor02, EnumMachineType.Hover);
        catalog.AddTemplate(
            MapEnemies.TutorialBossPath,
            () => BossTemplates.Dragon("TutorialBoss", EnumEnemyId.Wyvern_02, new TutorialBoss())
        );
        catalog.AddTemplate(
            MapEnemies.TutorialTargetPath,
            () => GuardTemplates.Build("TutorialFloorGuard", EnumEnemyId.FloorGuard_07, new TutorialBoostTarget())
        );
        catalog.AddScene(TutorialMovieScene.Name, TutorialMovieScene.Build);
        catalog.AddScene(TutorialStageScene.Name, TutorialStageScene.Build);
        // The key is the folder followed by the weapon's enum name, and the same name picks the
        // sprite from the item atlas. The two must therefore agree.
        catalog.Add(
            TutorialAttackButton.PictureFolder + TutorialStageScene.Weapon,
            () => Resources.Load<SpriteAtlas>(ItemIconSpritePath)!.GetSprite(TutorialStageScene.Weapon.ToString())!
        );
        catalog.AddScene(MenuScenes.Tutorial, TutorialListScene.Build);

        // Derives the path from the enum name, so the tank's floor becomes
        // Map/Other/TutorialAllyFloor01. Renaming the enum member changes the path as well.
        void AddAlly(EnumObjectType cell, EnumMachineType machine) =>
            catalog.AddTemplate($"Map/Other/{cell}", () => TutorialTemplates.AllyFloor(cell, machine));
    }
}
