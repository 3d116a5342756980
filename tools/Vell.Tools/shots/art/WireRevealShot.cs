/*
 * Puts four copies of one spider side by side and saves them in a single picture, each further
 * along in turning solid. All copies live in the same game and get the same few frames, so only
 * the length of their fades sets them apart.
 */
namespace Vell.Tools;

/// <summary>A jointed model in mid-stride, going from wireframe to solid.</summary>
public sealed class WireRevealShot : Shot
{
    const int Stages = 4;
    const float Spacing = 1.2f;

    internal static readonly Model Spider = new(m =>
    {
        var body = m.Part("Body", (0, .3, 0));
        body.Sphere(Paints.Red, (.24, .18, .3), (0, .34, -.12));
        body.Box(Paints.Gunmetal, (.24, .18, .22), (0, .3, .22), bevel: .05).Nose(.7);
        body.Sphere(Paints.RedLight, .04, (.06, .36, .32), sides: 4).Mirror();
        m.Loop("Move", .45)
            .Scuttle(
                new[] { .18, 0, -.18 }.Select(
                    (z, i) =>
                    {
                        var leg = body.Pair($"Leg{i}", (.14, .3, z));
                        // The knee lies at z * 1.6 and the foot at z * 2.4, so the front leg at
                        // .18 ends at .432 and splays forward, the rear one mirrors it backward,
                        // and the middle one at 0 goes straight out.
                        leg.Tube(
                            Paints.Slate,
                            [(.14, .3, z), (.34, .44, z * 1.6), (.48, 0, z * 2.4)],
                            .04,
                            tip: .01,
                            sides: 4
                        );
                        return leg;
                    }
                )
            );
    });

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.Add(new SceneObject("Camera").With(new Camera()).At(0, 2.4f, 3.2f)).Transform.LookAt(Vector3.Zero);
        for (var stage = 0; stage < Stages; stage++)
        {
            var spider = new SceneObject("Spider").At(((Stages - 1) / 2f - stage) * Spacing, 0, 0);
            spider.AddAnimatedModel(Spider);
            var wire = game.Add(spider).Add(WireMesh.WithBothCopies());
            // The last spider never leaves its solid state and shows the end of the reveal.
            if (stage == Stages - 1)
                continue;
            wire.ChangePolygon(false);
            wire.ChangeWire(true);
            wire.ChangeTransparent(true);
            // The fades last 3, 3 / 7 and 3 / 25 seconds, so after the same six frames a later
            // stage has come further.
            wire.FadeInPolygon(time: 3f / (1 + stage * stage * 6));
        }
        game.Step(6);
        studio.Save(game);
    }
}
