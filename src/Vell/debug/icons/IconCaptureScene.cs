/*
 * Builds the two objects of the scene: a camera that carries the installer, the model holder and
 * the frame capture, and the animated model of a single enemy.
 */
namespace Vell;

/// <summary>The developer scene that takes a picture of one enemy.</summary>
public static class IconCaptureScene
{
    public const string Name = "IconCapture";

    const EnumEnemyId Subject = EnumEnemyId.Golem_01;

    public static IEnumerable<SceneObject> Build()
    {
        // The row can be null when the table has none for this enemy; the distance then starts at
        // 0 while _NowData stays null.
        var row = new EnemyDataBaseIconDistance().Find(Subject);
        var model = new SceneObject($"{Subject}");
        model.AddAnimatedModel(Bestiary.Of(Subject).Model);
        return
        [
            DebugStage
                .Eye(from: new(1.2f, 1.4f, 2.2f), at: new(0, 0.55f, 0))
                .With(new IconCaptureInstaller(), new CaptureCamera(), new EnemyIconCapture(), new IconCapture()),
            model.With(
                new EditEnemyIconDistance
                {
                    Id = Subject,
                    Distance = row?.Distance ?? 0,
                    _NowData = row,
                }
            ),
        ];
    }
}
