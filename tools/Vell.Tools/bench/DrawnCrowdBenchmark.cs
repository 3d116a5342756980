namespace Vell.Tools;

/// <summary>A hundred jointed enemies and two hundred shots among seven hundred wall cells, drawn in the real window.</summary>
public sealed class DrawnCrowdBenchmark : Benchmark
{
    const int Cells = 48;
    const int Walls = 700;
    const int Enemies = 100;
    const int Shots = 200;

    /// <summary>Slow enough that the crowd stays in view to the end.</summary>
    const float Speed = 0.2f;

    /// <summary>
    /// The same on every machine, and no planted slowdown moves them: each is its worst plain count and a margin.
    /// </summary>
    static readonly int MostDrawCalls = Limit.From(worst: 12, margin: 10);

    static readonly int MostTriangles = Limit.From(worst: 39_349, margin: 4_000);

    /// <summary>
    /// Low: median plain x1.26 to x1.44 quiet and beside a loop of the tests, x1.42 at a load of 14, and every picture
    /// drawn twice x2.46 at 82; 99th percentile x1.26 to x1.45, x1.30, and twice the pictures x2.08; no stall and no frame
    /// of twice the median beyond the bare draw's while the machine could judge, where a freeze of a tenth of a second
    /// every ten seconds is two of each. Middle: median x2.44 to x2.58 and x2.53, twice the pictures x5.40; 99th
    /// percentile x2.21 to x2.54, twice the pictures x4.02. High: median up to x3.14 and x2.70, twice the pictures x5.99;
    /// 99th percentile up to x3.02 and x2.82, twice the pictures x5.06. Five quiet rounds after a fresh build: Low median
    /// x1.36 to x1.41 and 99th percentile x1.35 to x1.43, no stall or frame of twice the median beyond the bare draw's;
    /// Middle x2.42 to x2.63 and x2.36 to x2.63; High x2.52 to x2.70 and x2.52 to x2.75. Twice the pictures, quiet:
    /// Low x2.66 and x2.66, Middle x4.96 and x4.83, High x5.48 and x4.95. Above Low the frames take 25 to 45 ms, so that 26
    /// of 120 have passed the 50 ms of a stall at a load of 4 with nothing wrong, and their stalls are not judged; their
    /// frames of twice the median, plain +1 at most, no planted slowdown moves in their two seconds, so those keep a
    /// ceiling of their worst plain count and a margin.
    /// </summary>
    static readonly Dictionary<GraphicsQuality, DrawnLimits> Limits = new()
    {
        [GraphicsQuality.Low] = new(
            Median: Limit.Between(plain: 1.44, planted: 2.46),
            Tail: Limit.Between(plain: 1.45, planted: 2.08),
            Stalls: Limit.Between(plain: 0, planted: 2),
            LongFrames: Limit.Between(plain: 0, planted: 2)
        ),
        [GraphicsQuality.Middle] = new(
            Median: Limit.Between(plain: 2.63, planted: 4.96),
            Tail: Limit.Between(plain: 2.63, planted: 4.02),
            Stalls: null,
            LongFrames: Limit.From(worst: 1, margin: 3)
        ),
        [GraphicsQuality.High] = new(
            Median: Limit.Between(plain: 3.14, planted: 5.48),
            Tail: Limit.Between(plain: 3.02, planted: 4.95),
            Stalls: null,
            LongFrames: Limit.From(worst: 0, margin: 3)
        ),
    };

    /// <summary>
    /// Twenty seconds at Low, where the limits are tight, meet a freeze every ten seconds twice; the other qualities
    /// take two seconds each, which their ceilings need.
    /// </summary>
    static readonly Dictionary<GraphicsQuality, int> FramesTimed = new()
    {
        [GraphicsQuality.Low] = 1200,
        [GraphicsQuality.Middle] = 120,
        [GraphicsQuality.High] = 120,
    };

    const int WarmUpFrames = 60;

    public override string Name => "drawn-crowd";

    public override IEnumerable<Figure> Measure()
    {
        using var window = new BenchWindow();
        using var game = new GameDriver(adjustHost: Plant.IntoHost);
        game.Add(BuildFloor());

        foreach (var quality in Limits.Keys)
        {
            RenderWorld.Current.Quality = quality;
            var limits = Limits[quality];
            var costs = Paired.Of(Frame, () => window.DrawBare(game.Game), FramesTimed[quality], WarmUpFrames);
            foreach (var figure in costs.Figures(limits.Median, limits.Tail))
                yield return figure.Of(quality);
            foreach (var figure in costs.Hitches(limits.Stalls, limits.LongFrames))
                yield return figure.Of(quality);
            var painter = new ViewPainter();
            var painting = FrameCosts.Of(
                () =>
                    RenderWorld.Current.Paint(
                        Camera.Main!,
                        new Vector2(BenchWindow.Size.X, BenchWindow.Size.Y),
                        painter
                    ),
                frames: 60,
                warmUpFrames: 5
            );
            yield return new Figure($"{quality}: batching", painting.Median, "ms");
            yield return new Figure($"{quality}: draw calls", window.Drawn.Calls, "", MostDrawCalls);
            yield return new Figure($"{quality}: triangles", window.Drawn.Triangles, "", MostTriangles);
        }

        void Frame()
        {
            game.Step();
            window.Draw(game.Game);
        }
    }

    static SceneObject BuildFloor()
    {
        var middle = new Vector3(Cells / 2f, 0, Cells / 2f);
        var floor = new SceneObject("Floor", SampleScene.CameraOver(middle, distance: 15));
        var cells = Enumerable.Range(0, Cells * Cells).Select(i => new Vector3(i % Cells, 0, i / Cells)).ToArray();
        var tiles = cells.Select(cell => new MeshPlacement(SampleModels.Tile.Mesh, Matrix4x4.CreateTranslation(cell)));
        floor.Add(new MeshRenderer { Mesh = Mesh.Combine(tiles) });

        new Random(1).Shuffle(cells);
        foreach (var cell in cells[..Walls])
            floor.AddChild(SampleScene.Thing('#').At(cell.X, 0, cell.Z));
        floor.Add(
            new MultiBoxCollider { Boxes = [.. cells[..Walls].Select(cell => Aabb.Around(cell, new Vector3(1, 3, 1)))] }
        );

        // The crowd gathers in front of the camera, as it does around a player.
        foreach (
            var (index, cell) in cells[Walls..]
                .OrderBy(cell => Vector3.Distance(cell, middle))
                .Take(Enemies + Shots)
                .Index()
        )
            floor.AddChild(Mover(isEnemy: index < Enemies, heading: index).At(cell.X, 0, cell.Z));
        return floor;
    }

    static SceneObject Mover(bool isEnemy, float heading)
    {
        var velocity = new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading)) * Speed;
        return SampleScene
            .Thing(isEnemy ? 'S' : '\'')
            .With(
                new RigidBody { Locks = BodyLocks.Grounded, Velocity = velocity },
                new SphereCollider { Radius = 0.4f, IsTrigger = !isEnemy }
            );
    }
}
