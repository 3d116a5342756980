/*
 * Checks how a floor is planned, on grids and tables rather than on a built map. One group of
 * tests asks the planner for whole floors and looks at what the finished grid holds. Another draws
 * small grids with Sketch, runs GeneratorSpawn or OtherObjectSpawn on them and uses FloorProof to
 * see that the result can still be played. Nothing reads the _game field, but xUnit makes a new
 * instance of the class for each case, so each one runs between the start and the disposal of its
 * own TestGame.
 */
using static Vell.Constant;
using static Vell.DefinedMapObjects;
using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell.Tests;

public sealed class FloorPlanTests : IDisposable
{
    static readonly EnemyInfo[] ThreeEnemies =
    [
        new() { ID = EnumEnemyId.Slime_01 },
        new() { ID = EnumEnemyId.Slime_02 },
        new() { ID = EnumEnemyId.Slime_03 },
    ];

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_floor_of_both_towers_can_be_finished() =>
        Assert.Empty(Enumerable.Range(1, 3).SelectMany(seed => MapsVerb.Faults(seed, 1, 100)));

    /// <summary>
    /// Columns and rows count from 0, and a generator blocks the way. In "#S*E#" the one at column
    /// 2 hides the goal at column 3. In "#SE**#" the generator at column 3 can be reached from its
    /// neighbour, but the one at column 4 lies behind it. The argument is only part of the message,
    /// as Assert.Contains looks for a substring.
    /// </summary>
    [Theory]
    [InlineData("out of reach", "#####", "#S~E#", "#####")]
    [InlineData("GoalPosition at column 3, row 1 is out of reach", "#####", "#S*E#", "#####")]
    [InlineData("Generator01 at column 4, row 1 is out of reach", "######", "#SE**#", "######")]
    [InlineData("wall is open", "#####", "#S.E#", "##.##")]
    [InlineData("2 starts", "#####", "#SSE#", "#####")]
    public void The_proof_rejects_a_floor_that_cannot_be_played(string fault, params string[] rows) =>
        Assert.Contains(fault, FloorProof.FaultIn(Sketch.Grid(rows)));

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 0, Shop, EnumObjectType.Mine)]
    [InlineData(5, 0)]
    [InlineData(16, 9, EnumObjectType.Mine, Floor04)]
    [InlineData(17, 16)]
    [InlineData(50, 0, Shop, EnumObjectType.Mine)]
    [InlineData(53, 0, EnumObjectType.MimicryWall)]
    [InlineData(77, 0, EnumObjectType.MimicryWall, Floor04)]
    public void A_floor_gets_the_extras_that_its_number_calls_for(
        int floor,
        int lastTrapFloor,
        params EnumObjectType[] extras
    )
    {
        // The expected extras have to be listed in this order, because the filter keeps it and
        // Assert.Equal compares sequences.
        EnumObjectType[] all = [Shop, EnumObjectType.MimicryWall, EnumObjectType.Mine, Floor04];

        var grid = new MapTables().Planner.PlanLevel(floor, lastTrapFloor).Grid;

        Assert.Equal(extras, all.Where(kind => grid.CellsOf(kind).Any()));
        // Floors that end in 5 have no generator: 5 % 10 is 5, while 50 % 10 is 0, so floor 50
        // needs one.
        Assert.Equal(floor % 10 != 5, grid.CellsOf(Generator01).Any());
        // The spawn steps leave Floor09 cells behind when they are called on their own, but a
        // finished plan must hold none.
        Assert.Empty(grid.CellsOf(Floor09));
    }

    [Fact]
    public void A_plan_records_its_pieces_and_a_time_attack_map_walls_up_its_openings()
    {
        var planner = new MapTables().Planner;

        Assert.Equal(["4", "3"], planner.PlanLevel(2, 0).Pieces);
        Assert.Equal(3, planner.PlanLevel(4, 0).Pieces.Count(name => name.StartsWith("Map0")));
        Assert.Empty(planner.PlanLevel(15, 0).Pieces);
        Assert.Empty(planner.PlanMinutesMap(15).Grid.CellsOf(Gate01));
    }

    [Fact]
    public void Each_enemy_gets_a_generator_before_any_gets_two_and_the_last_gets_no_field_generator()
    {
        // Placement varies from run to run, so the rules are tried on 20 fresh plans.
        for (var round = 0; round < 20; round++)
        {
            var plan = new FloorPlan(Sketch.Grid("........", ",,,,,,,,", "........"));

            GeneratorSpawn.OnLevel(plan, generatorMax: 4, ThreeEnemies);

            Assert.Equal(4, plan.NormalGeneratorTable.Count);
            // With four generators for three enemies, the first three entries must differ, and
            // only the fourth may repeat one. This relies on the table listing its entries in the
            // order they were added.
            Assert.Equal(3, plan.NormalGeneratorTable.Values.Take(3).Distinct().Count());
            Assert.InRange(plan.FieldGeneratorTable.Count, 5, 10);
            Assert.DoesNotContain(EnumEnemyId.Slime_03, plan.FieldGeneratorTable.Values);
            // The sketch has eight commas, so spawning must leave the number of Floor09 cells as
            // it was.
            Assert.Equal(8, plan.Grid.CellsOf(Floor09).Count());
        }
    }

    [Fact]
    public void A_generator_never_cuts_the_way_to_the_goal_or_to_another_generator()
    {
        // Only an aisle two cells wide, or a pass one cell wide, is free for generators.
        string[] rows = ["########", "#S,..,E#", "#,,..,,#", "########"];
        for (var round = 0; round < 20; round++)
        {
            var plan = new FloorPlan(Sketch.Grid(rows));

            GeneratorSpawn.OnLevel(plan, generatorMax: 4, ThreeEnemies);

            // The four free cells form a block of two by two. Two generators in one row leave the
            // other row open, while a pair spread over both rows would close the way, even
            // diagonally. So only two of the four allowed fit, and they share a row.
            Assert.Equal(2, plan.NormalGeneratorTable.Count);
            Assert.Null(FloorProof.FaultIn(plan.Grid));
            Assert.Single(plan.NormalGeneratorTable.Keys.Select(cell => cell.Y).Distinct());
        }
        // The one free cell is the only way from start to goal. No generator can stand there, and
        // a floor without any is an error.
        Assert.Throws<MapGenerateException>(() =>
            GeneratorSpawn.OnLevel(new FloorPlan(Sketch.Grid("#####", "#S.E#", "#####")), 1, ThreeEnemies)
        );
    }

    [Fact]
    public void A_full_floor_skips_what_does_not_fit_but_needs_one_generator()
    {
        var plan = new FloorPlan(Sketch.Grid(",.,"));

        // Even a maximum of 0 gives one generator, which takes the only Floor01 cell. The next
        // call then finds no room for its objects and must return without throwing.
        GeneratorSpawn.OnLevel(plan, generatorMax: 0, ThreeEnemies);
        OtherObjectSpawn.OnLevel(plan, floor: 54, lastTrapFloor: 0);

        Assert.Equal([Floor09, Generator01, Floor09], plan.Grid.Filled().Select(filled => filled.Kind));
        Assert.Throws<MapGenerateException>(() =>
            GeneratorSpawn.OnLevel(new FloorPlan(Sketch.Grid(",,")), 1, ThreeEnemies)
        );
    }

    [Theory]
    [InlineData(5, "FloorGuard_01,,")]
    [InlineData(65, "FloorGuard_07,,")]
    [InlineData(75, ",FloorGuard_02,FloorGuard_07")]
    [InlineData(85, ",FloorGuard_04,FloorGuard_06")]
    [InlineData(95, "FloorGuard_01,FloorGuard_03,FloorGuard_05")]
    public void Higher_floors_have_more_guards(int floor, string guards)
    {
        EnumObjectType[] markers = [FloorGuardPosition01, FloorGuardPosition02, FloorGuardPosition03];
        // A marker without a guard leaves an empty entry, since Join writes null as nothing. So
        // ",FloorGuard_02,FloorGuard_07" means that the first marker stays empty and the other two
        // are manned.
        Assert.Equal(guards, string.Join(',', markers.Select(marker => MapEnemies.GuardOn(floor, marker))));
    }
}
