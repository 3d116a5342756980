namespace Vell.Desktop;

/// <summary>
/// Builds every enemy's model, the hub's models and the menus' pictures on another core while the title shows, so that
/// no frame of a run or a menu has to. The game's code needs no such help: it was compiled as it was built.
/// </summary>
public static class ModelPreloader
{
    public static Task Start() =>
        Task.Run(() =>
        {
            foreach (var model in MenuLooks.Models)
                _ = model.Mesh;
            foreach (var picture in MenuLooks.Pictures)
                _ = picture.Pixels;
            foreach (var id in Bestiary.Ids)
                _ = Bestiary.Of(id).Model.Mesh;
            foreach (var boss in BossContent.Exhibits)
                _ = boss.Model.Clips;

            // Drawing the pictures left much garbage, and the title is a good time for the pause.
            Heap.GiveBack();
        });
}
