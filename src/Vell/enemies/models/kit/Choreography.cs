namespace Vell;

/// <summary>The clips that every enemy has, and motions that wind up and land on the frames of <see cref="AttackTiming"/>.</summary>
static class Choreography
{
    public const double Coiled = (double)AttackTiming.Lunge / AttackTiming.Length;
    public const double Blow = (double)AttackTiming.Blow / AttackTiming.Length;
    public const double Spent = (double)AttackTiming.BlowEnd / AttackTiming.Length;

    const double AttackSeconds = AttackTiming.Length / 60.0;
    const double AppearSeconds = 1;

    /// <summary>The wind-up is reached early and held, which gives the player time to read it.</summary>
    const double Raised = .3;

    public static ClipBuilder Idle(this ModelBuilder model, double seconds = 2) => model.Loop("Idle", seconds);

    public static ClipBuilder Moving(this ModelBuilder model, double seconds) => model.Loop("Move", seconds);

    public static ClipBuilder Attack(this ModelBuilder model, int number = 1) =>
        model.Once($"Attack{number}", AttackSeconds);

    public static ClipBuilder Appear(this ModelBuilder model) => model.Once("Appear", AppearSeconds);

    /// <summary>Turns back, holds, and whips through to the blow.</summary>
    public static ClipBuilder Strike(this ClipBuilder clip, JointName joint, Triple windUp, Triple blow) =>
        clip.Turn(joint, Beats(windUp, blow));

    /// <summary>Draws back, holds, and shoots out to the blow.</summary>
    public static ClipBuilder Thrust(this ClipBuilder clip, JointName joint, Triple windUp, Triple blow) =>
        clip.Move(joint, Beats(windUp, blow));

    /// <summary>Puffs up or squashes, holds, and snaps to the blow.</summary>
    public static ClipBuilder Swell(this ClipBuilder clip, JointName joint, Triple windUp, Triple blow) =>
        clip.Scale(joint, Beats(windUp, blow));

    /// <summary>A gun runs out and thickens, then kicks back as it fires.</summary>
    public static ClipBuilder Recoil(this ClipBuilder clip, JointName gun) =>
        clip.Move(gun, (Raised, (0, 0, .1)), (Blow, (0, 0, .1)), (Blow + .05, (0, 0, -.14)))
            .Scale(gun, (Blow, (1.3, 1.3, 1)), (Blow + .05, 1));

    static (double, Triple)[] Beats(Triple windUp, Triple blow) =>
        [(Raised, windUp), (Coiled, windUp), (Blow, blow), ((Blow + Spent) / 2, blow)];
}
