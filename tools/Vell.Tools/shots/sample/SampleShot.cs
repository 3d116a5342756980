/*
 * Draws the sample room eight frames into a blast set off at the spider in row 4, column 13, then
 * pictures chosen models singly through SampleScene.Thing.
 */
namespace Vell.Tools;

/// <summary>The sample room in the middle of an explosion, and its models as icons.</summary>
public sealed class SampleShot : Shot
{
    const float BoostBloom = 25;

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        using var game = new GameDriver();
        game.Add(SampleScene.Build());
        var blast = new SceneObject("Blast").At(13, 0.4f, -4);
        blast.AddParticles(Fx.Blast(Paints.Orange, radius: 0.9));
        game.Add(blast);
        game.Step(frames: 8);
        studio.Save(game);
        // Bloom stays raised from here on, so the headless picture has it too.
        Camera.Main!.Bloom.Intensity = BoostBloom;
        studio.Save(game, "boost");
        studio.Save(ScreenCapture.DrawInMemory(), "headless");
        studio.SaveModels(
            "MSHXo".Select(mark => ($"{mark}", new Func<SceneObject>(() => SampleScene.Thing(mark)))),
            "models"
        );
    }
}
