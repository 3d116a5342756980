using static Vell.CellParts;
using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

/// <summary>The templates of walls, turrets and gates.</summary>
static class WallTemplates
{
    const float BarHeight = 1.2f;

    /// <summary>A little under a cell, so that a moving wall does not rub along its neighbours.</summary>
    const float MovingWidth = 0.94f;
    const float MovingMass = 10000;

    /// <summary>Long enough for the slowest machine to get from a switch through its gate.</summary>
    const float SecondsGatesStayOpen = 3;

    static readonly Color SwitchBody = Color.Hex(0x3a465e);
    static readonly Model Prism = new(m => m.Box(0, (1, WallHeight, 1), (0, WallHeight / 2, 0)));

    public static SceneObject Collision(EnumObjectType kind) => Cell(kind).Showing(Prism.Mesh);

    public static SceneObject Fixed(EnumObjectType kind) =>
        Cell(kind, Tags.Wall, Layers.Wall).Showing(WallMeshes.Of(kind), MapMaterials.Wall);

    public static SceneObject Breakable()
    {
        var wall = Cell(Wall02, Tags.BreakWall, Layers.Wall).Showing(HazardModels.BreakWall.Mesh).Solid();
        var (canvas, bar) = HpBar(wall);
        return wall.With(
            new BreakWall
            {
                _MaxHp = 90,
                _Canvas = canvas,
                _HpBar = bar,
            }
        );
    }

    public static SceneObject Damaging() =>
        Cell(Wall03, Tags.DamageWall, Layers.Wall)
            .Showing(HazardModels.DamageWall.Mesh)
            .Lighting(Paints.Red)
            .Solid()
            .With(new DamageWall { _Damage = 60, _Knockback = 5 });

    public static SceneObject Sliding(EnumObjectType kind, float yaw) =>
        Mover(kind, MoveWall.EnumMoveType.Type1, speed: 2).Facing(yaw).Showing(HazardModels.SlidingWall.Mesh);

    public static SceneObject Sawing(EnumObjectType kind, MoveWall.EnumMoveType turn) =>
        Mover(kind, turn, speed: 2.4f)
            .Moving(HazardModels.SawWall)
            .Lighting(Paints.Red, radius: 1.4f)
            .With(new SceneObject("Blade").Sensing(1.3f).With(new WallBlade { _AttackPoint = 120, _KnockBack = 5 }));

    /// <summary>Not on the wall layer: its shots take its layer, and walls must give cover from them.</summary>
    public static SceneObject Turret(EnumObjectType kind, EnumDirection facing)
    {
        var turret = Cell(kind, Tags.BreakWall).Facing((int)facing * 90).Showing(HazardModels.Turret.Mesh).Solid();
        var (canvas, bar) = HpBar(turret);
        return turret.With(
            new TurretObject
            {
                _MaxHp = 500,
                _Canvas = canvas,
                _HpBar = bar,
                _AttackPosition = turret.AddChild(new SceneObject("Muzzle").At(0, 0.5f, 0.6f)).Transform,
                _Interval = 1.4f,
                Shot = new TrapShot(TrapShotTemplates.Beam, Power: 70, Range: 2.2f, Speed: 5, Knockback: 1),
            }
        );
    }

    public static SceneObject SealedGate() =>
        Cell(Gate01, Tags.Gate, Layers.Wall)
            .Showing(FixtureModels.SealedGate.Mesh)
            .Lighting(Paints.Amber)
            .Solid()
            .With(new GateWall());

    public static SceneObject RoomGate() => Barrier(Gate02, FixtureModels.RoomGate).With(new GateBase());

    public static SceneObject SwitchedGate() =>
        Barrier(SwitchGate01, FixtureModels.SwitchGate).With(new SwitchGate { _CloseTime = SecondsGatesStayOpen });

    public static SceneObject Switch()
    {
        var off = new Material("Switch") { Color = SwitchBody, EmissionColor = Paints.Amber };
        return Cell(EnumObjectType.SwitchTrigger)
            .Showing(FixtureModels.Switch.Mesh, off)
            .Sensing(0.7f)
            .With(
                new Vell.SwitchTrigger
                {
                    _CloseTime = SecondsGatesStayOpen,
                    _OffMainColor = off.Color,
                    _OffEmissionColor = off.EmissionColor,
                    _OnMainColor = Paints.Green.Shade(.35),
                    _OnEmissionColor = Paints.Green,
                }
            );
    }

    static SceneObject Barrier(EnumObjectType kind, Model bars) =>
        Cell(kind, Tags.Gate, Layers.Wall)
            .Showing(bars.Mesh)
            .Solid()
            .With(new SceneObject("Sill").Showing(FixtureModels.GateSill.Mesh));

    static SceneObject Mover(EnumObjectType kind, MoveWall.EnumMoveType turn, float speed) =>
        Cell(kind, Tags.MoveWall, Layers.Wall)
            .With(new RigidBody { Mass = MovingMass, Locks = BodyLocks.Grounded })
            .Solid(MovingWidth)
            .With(new WallBase(), new MoveWall { MoveType = turn, MoveSpeed = speed });

    static (SceneObject Canvas, UiSlider Bar) HpBar(SceneObject wall)
    {
        var canvas = wall.AddChild(new SceneObject("Canvas").Hidden());
        return (canvas, Kit.WorldBar(canvas, BarHeight));
    }
}
