using static Vell.CellParts;
using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

/// <summary>The templates of starts, goals and the other marked places of a map.</summary>
public static class MarkerTemplates
{
    const float PortalWidth = 0.7f;
    const float TowardsTheStart = 180;

    static readonly Emitter[] GoalMotes = [Fx.Motes(Paints.Green, .45, rate: 24)];
    static readonly Emitter[] ExitMotes = [Fx.Motes(Paints.Cyan, .45, rate: 24)];

    /// <summary>One of the holes that the wormhole weapon places.</summary>
    public static Template Wormhole { get; } =
        new(() =>
            new SceneObject(nameof(Wormhole))
                .Moving(FixtureModels.Wormhole, unscaledTime: true)
                .Lighting(Paints.Violet)
                .Sensing(0.6f)
                .With(new Wormhole())
        );

    internal static SceneObject Start() => Cell(StartPosition, Tags.StartPosition).Showing(FixtureModels.StartPad.Mesh);

    internal static SceneObject Goal()
    {
        var goal = Portal(Cell(GoalPosition, Tags.GoalPosition), FixtureModels.Goal, Paints.Green);
        return goal.With(new GoalObject { _ParticleSystem = goal.AddLoopingParticles(GoalMotes) }).Hidden();
    }

    internal static SceneObject TrapStart() =>
        Cell(TrapRoomStart).Showing(FixtureModels.StartPad.Mesh).Sensing(1).With(new TrapRoomStartObject());

    internal static SceneObject TrapGoal()
    {
        var goal = Portal(Cell(TrapRoomGoal), FixtureModels.TrapRoomGoal, Paints.Cyan);
        return goal.With(new TrapRoomGoalObject { Particle = goal.AddLoopingParticles(ExitMotes) });
    }

    internal static SceneObject TriggerArea() => Cell(Trigger01, Tags.Trigger).Sensing(1).With(new MapTriggerBase());

    internal static SceneObject ItemSpot(EnumObjectType kind) => Cell(kind).Showing(FixtureModels.ItemPad.Mesh);

    internal static SceneObject EnemySpot(EnumObjectType kind, string tag = SceneObject.Untagged) =>
        Cell(kind, tag).Facing(TowardsTheStart).Showing(FixtureModels.EnemyPad.Mesh);

    internal static SceneObject Chest() =>
        Cell(TreasureChest01, Tags.TreasureChest)
            .Showing(FixtureModels.Chest.Mesh)
            .Lighting(Paints.Amber)
            .Sensing(0.8f)
            .With(new TreasureChest { OpenEffect = MapEffects.ChestOpening })
            .With(new SceneObject("Body").Solid(0.6f, height: 1));

    static SceneObject Portal(SceneObject cell, Model model, Color color) =>
        cell.Moving(model, unscaledTime: true).Lighting(color, radius: 2, intensity: 0.5f).Sensing(PortalWidth);
}
