namespace Vell.Tools;

/// <summary>A crowd that the growth scenario steps at several sizes, each as dense as the others.</summary>
/// <param name="Name">How its figures are named, and how a crowd's own process is told which to make.</param>
/// <param name="Passes">How many times every size is made and stepped; each is read as the least of its passes.</param>
public sealed record CrowdKind(string Name, int[] Sizes, int Passes, Func<int, ICrowd> Make)
{
    const int EnemiesPasses = 3;

    /// <summary>
    /// A frame of 50 or 100 shots takes a tenth of a millisecond, and a size's passes read up to half as much again as
    /// its least (200 shots: x1.29, x1.37, x1.14, x0.95, x0.89, x0.87 in turns, quiet, after a build), so that with
    /// three passes one size's doubling read x1.76 and the next x2.25. Shots are cheap to step, so they take more.
    /// </summary>
    const int ShotsPasses = 6;

    /// <summary>
    /// The busiest floor has the most open cells of any, 423: room for 400 enemies at one a cell, and for 800 only at
    /// two a cell, where each enemy meets twice as many. So the last doubling is taken from 400 to 800 at two a cell.
    /// </summary>
    const int CrowdFloor = 79;

    /// <summary>A hundred shots among fifty targets on a range this wide; more shots, more targets and more room.</summary>
    const int ShotsPerTarget = 2;
    const float HalfSidePerRootShot = 2;

    public static IReadOnlyList<CrowdKind> All { get; } =
    [
        Enemies("enemies", [50, 100, 200, 400], cellsPerEnemy: 1),
        Enemies("enemies two to a cell", [400, 800], cellsPerEnemy: 0.5),
        new(
            "shots",
            [50, 100, 200, 400, 800],
            ShotsPasses,
            size => new ShotCrowd(size, size / ShotsPerTarget, HalfSidePerRootShot * MathF.Sqrt(size))
        ),
    ];

    public static CrowdKind? Named(string name) => All.FirstOrDefault(kind => kind.Name == name);

    static CrowdKind Enemies(string name, int[] sizes, double cellsPerEnemy) =>
        new(name, sizes, EnemiesPasses, size => new EnemyCrowd(size, CrowdFloor, cellsPerEnemy));
}
