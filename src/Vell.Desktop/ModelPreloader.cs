namespace Vell.Desktop;

/// <summary>Builds every enemy's model on another core while the title shows, so that no frame of a run has to.</summary>
public static class ModelPreloader
{
    public static Task Start() =>
        Task.Run(() =>
        {
            var enemies = Bestiary.Ids.Select(id => Bestiary.Of(id).Model);
            foreach (var model in enemies.Concat(BossContent.Exhibits.Select(boss => boss.Model)))
                _ = model.Mesh;
        });
}
