namespace Vell;

/// <summary>The names of the scenes outside the tower, and the way a button leads to one.</summary>
public static class MenuScenes
{
    public const string Load = "Load";
    public const string Title = "Title";
    public const string Hub = GameMain.HubScene;
    public const string TowerSelect = "DungeonSelect";
    public const string Enhancement = "MachineEnhancement";
    public const string Storage = "Storage";
    public const string Preparation = "Preparation";
    public const string Tutorial = "Tutorial";
    public const string Ranking = "Ranking";
    public const string Settings = "Settings";
    public const string Archive = "Archive";
    public const string EnemyArchive = "EnemyArchive";
    public const string RelicArchive = "RelicArchive";
    public const string Record = "Record";
    public const string PlayRecord = "PlayRecord";

    extension(DisposeBase screen)
    {
        internal void GoTo(string scene) => screen.StartSequence(SceneLoader.LoadScene(scene));

        internal void Link(FixedButton button, string scene) =>
            screen.Listen(button.ClickEvent, _ => screen.GoTo(scene));

        internal void AfterEachFrame(Action action) => screen.Listen(screen.AfterFrames, _ => action());
    }
}
