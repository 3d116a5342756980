/*
 * Shows how effects develop by starting the same effect several times in one game and taking a
 * single picture at the end. Take stages four such pictures, each in a new game. Stage starts one
 * column of effects, steps the game and starts the next, so that the first column is the oldest
 * when the picture is saved. Play puts down one dummy with its effect.
 */
namespace Vell.Tools;

/// <summary>The shared effects, each played over a row of dummies with a later moment at every step to the right.</summary>
public sealed class EffectsShot : Shot
{
    const float BodyHeight = .5f;
    const int FramesBetweenMoments = 7;
    const int Moments = 6;

    static readonly Model Floor = new(m =>
        m.Box(0x14213a, (.96, .02, .96), (-20, -.01, -12)).Repeat(41, (1, 0, 0)).Repeat(29, (0, 0, 1))
    );
    static readonly Model Dummy = new(m => m.Box(Paints.Slate, .5, (0, .3, 0), bevel: .08));

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        Stage(
            studio,
            "blasts",
            spacing: 3,
            [EffectTemplates.Hit, EffectTemplates.Explosion, EffectTemplates.WallBreak]
        );
        Stage(
            studio,
            "auras",
            spacing: 2.4f,
            [EffectTemplates.Spawn, EffectTemplates.Recover, EffectTemplates.Barrier]
        );
        Stage(studio, "waves", spacing: 5.5f, [EffectTemplates.RealtimeExplosion, EffectTemplates.NapalmShockwave]);
        Stage(studio, "sonar", spacing: 3, [EffectTemplates.Sonar], moments: 1);
    }

    static void Stage(Studio studio, string label, float spacing, Template[] rows, int moments = Moments)
    {
        var game = studio.NewGame();
        // Height and distance grow with the spacing, so wider rows still fit the view.
        var camera = game.Add(new SceneObject("Camera").With(new Camera()).At(0, spacing * 3.6f, spacing * -2.2f));
        camera.Transform.LookAt(Vector3.Zero);
        game.Add(Floor.Create());

        // The loop runs all six rounds even when fewer columns are wanted, so a lone column also
        // ages fully. The steps add up to 5 * 7 + 3 = 38 frames for the first column, then 31, 24,
        // 17, 10 and 3 for the last.
        for (var moment = 0; moment < Moments; moment++)
        {
            var x = ((moments - 1) / 2f - moment) * spacing;
            if (moment < moments)
                foreach (var (row, template) in rows.Index())
                    Play(game, template, moment, x, ((rows.Length - 1) / 2f - row) * spacing * 1.2f);
            game.Step(moment == Moments - 1 ? 3 : FramesBetweenMoments);
        }
        studio.Save(game, label);
    }

    static void Play(GameDriver game, Template template, int moment, float x, float z)
    {
        game.Add(Dummy.Create().At(x, 0, z));
        var effect = game.Add(template.Build().At(x, BodyHeight, z));
        effect.Get<NapalmShockwaveObject>()?.InitData(0);
        effect.Get<NapalmShockwaveObject>()?.PlayEffect();
        if (effect.Get<BarrierEffect>() is not { } barrier)
            return;
        // The first three columns show a barrier colour each, and the later ones a barrier broken
        // 17, 10 and 3 frames before the picture.
        if (moment < 3)
            barrier.SetColor((BarrierEffect.EnumBarrierColor)moment);
        else
            barrier.BreakBarrier();
    }
}
