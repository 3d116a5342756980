namespace Vell.Tools;

/// <summary>Labelled sheets of the enemies: every one from the front, and each family from above.</summary>
public sealed class BestiaryShot : Shot
{
    const int EnemiesOnASheet = 50;
    const float FrontPitch = 22;
    const float PlayPitch = 60;

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        foreach (var (page, ids) in Bestiary.Ids.Chunk(EnemiesOnASheet).Index())
            studio.SaveModels(ids.Select(AtRest), $"front-{page + 1}", pitch: FrontPitch);
        studio.SaveModels(Bestiary.Founders.Select(AtRest), "above", size: 160, yaw: 160, PlayPitch);
    }

    static (string, Func<SceneObject>) AtRest(EnumEnemyId id) => (id.ToString(), () => Bestiary.Of(id).Model.Create());
}
