using static Vell.CellParts;

namespace Vell;

/// <summary>The templates of the bumper and the fire fountain.</summary>
static class TrapTemplates
{
    static readonly Emitter[] Launch =
    [
        Fx.Shockwave(Paints.Violet, 1.6),
        Fx.Flash(Paints.Violet, 2.5, .3),
        Fx.Sparks(Paints.Violet, 20, 2),
    ];
    static readonly Emitter[] Pilot =
    [
        Fx.Jet(Paints.Orange, (0, 1, 0), length: .6, size: .3) with
        {
            Offset = (0, .7, 0),
        },
    ];

    public static SceneObject Bumper()
    {
        var bumper = Cell(EnumObjectType.Floor04, Tags.BumperFloor).Sensing(0.6f);
        var launch = bumper.AddParticles(Launch);
        launch.UsesUnscaledTime = true;
        return bumper.With(
            new BumperFloor
            {
                _BumperObject = bumper.AddChild(
                    new SceneObject("Bumper").Moving(HazardModels.Bumper, unscaledTime: true).Hidden()
                ),
                _HitEffect = launch.Owner.Hidden(),
            }
        );
    }

    public static SceneObject Fountain()
    {
        var fountain = Cell(EnumObjectType.FireFountain)
            .Moving(HazardModels.Fountain)
            .Lighting(Paints.Orange, radius: 1.8f)
            .Solid(0.8f);
        fountain.AddLoopingParticles(Pilot);
        return fountain.With(
            new WallBase(),
            new FireFountain
            {
                _AttackInterval = 4,
                _UpdateRange = 9,
                Shot = new TrapShot(TrapShotTemplates.Fire, Power: 30, Range: 1.1f, Speed: 3, Knockback: 0),
            }
        );
    }
}
