namespace Vell.Desktop;

/// <summary>Builds every enemy's model on another core while the title shows, so that no frame of a run has to.</summary>
public static class ModelPreloader
{
    public static Task Start() =>
        Task.Run(() =>
        {
            foreach (var id in Bestiary.Ids)
                _ = Bestiary.Of(id).Model.Mesh;
            foreach (var boss in BossContent.Exhibits)
                _ = boss.Model.Clips;
        });
}
