namespace Vell.Tools;

/// <summary>
/// A hundred bodies and two hundred triggers that wander among 700 wall cells on a square floor: the physics scenario,
/// laid out once from a fixed seed so that the game and its bare twin both take it as it stands.
/// </summary>
public sealed record WanderingField(Aabb[] Walls, Aabb Floor, WanderingField.Wanderer[] Wanderers)
{
    public const int Side = 50;
    const int Bodies = 100;
    const int Triggers = 200;
    const int WallCells = 700;
    const float BodyRadius = .45f;
    const float TriggerRadius = .15f;
    const float BodySpeed = 3;
    const float TriggerSpeed = 12;
    const int Seed = 1;

    public readonly record struct Wanderer(Vector3 Start, float Radius, Vector3 Velocity, bool IsTrigger);

    /// <summary>The one layout that every run measures.</summary>
    public static WanderingField Standard { get; } = Lay();

    static WanderingField Lay()
    {
        var random = new Random(Seed);
        var cells = Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side, 0.5f, i / Side));
        var shuffled = cells.OrderBy(cell => IsBorder(cell) ? -1 : random.NextDouble()).ToList();
        var walls = shuffled.Take(WallCells).Select(cell => Aabb.Around(cell, Vector3.One)).ToArray();
        var floor = Aabb.Around(new(Side / 2, -0.5f, Side / 2), new(Side, 1, Side));
        var wanderers = Enumerable
            .Range(0, Bodies + Triggers)
            .Select(i =>
            {
                var isTrigger = i >= Bodies;
                var heading = random.NextSingle() * MathF.Tau;
                var speed = isTrigger ? TriggerSpeed : BodySpeed;
                return new Wanderer(
                    shuffled[WallCells + i],
                    isTrigger ? TriggerRadius : BodyRadius,
                    new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading)) * speed,
                    isTrigger
                );
            })
            .ToArray();
        return new(walls, floor, wanderers);
    }

    static bool IsBorder(Vector3 cell) => cell.X is 0 or Side - 1 || cell.Z is 0 or Side - 1;
}
