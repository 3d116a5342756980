namespace Vell.Tools;

/// <summary>Every boss and guard in the middle of an attack, from the game's camera.</summary>
public sealed class BossFightShot : Shot
{
    const float GuardReach = 1.9f;
    const float FarthestInView = 4.5f;

    /// <summary>The picture is taken so many seconds into a motion, with the machine kept at a distance.</summary>
    static readonly (int Floor, float Distance, string Motion, float Seconds)[] Moments =
    [
        (5, 1.9f, "Slash", .45f),
        (15, 4, "Magic", .65f),
        (25, 4, "Tackle", .15f),
        (35, 3, "Guard", .6f),
        (45, 4, "Magic", .9f),
        (55, 1.9f, "Slash", .65f),
        (65, 4, "Magic", 1),
        (10, 4, "Attack4", 1.75f),
        (20, 2.8f, "Attack1", 1.33f),
        (30, 5.5f, "Attack1", 1.2f),
        (40, 3.4f, "Attack3", .8f),
        (50, 3.8f, "Inhale", .7f),
        (60, 4.5f, "Attack2", .78f),
        (70, 3.4f, "Attack2", 1.1f),
        (80, 7.2f, "Charge", 3.6f),
        (90, 4.5f, "Attack2", .65f),
        (100, 2.6f, "Attack2", .8f),
    ];

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        foreach (var (floor, distance, motion, seconds) in Moments)
        {
            var duel = new Duel(studio.NewGame(), floor);
            duel.Wound(.25f);
            // The wyvern's random assist may be one that blinds.
            if (duel.Foe is Wyvern)
                duel.Assists.ToList().ForEach(assist => assist.Owner.Destroy());
            // A guard's dash lasts until it has caught the machine.
            if (!duel.Run(90, duel.Foe is FloorGuard ? GuardReach : distance, until: () => duel.Motion == motion))
                throw new InvalidOperationException($"{duel.Foe.Id} never played {motion}.");
            duel.Run(seconds, MathF.Min(distance, FarthestInView));
            studio.Save(duel.Game, $"{floor:000}");
        }
    }
}

/// <summary>A contact sheet of the bosses and guards.</summary>
public sealed class BossModelsShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio) =>
        studio.SaveModels(
            BossContent.Exhibits.Select(boss => (boss.Id.ToString(), (Func<SceneObject>)(() => boss.Model.Create()))),
            size: 320,
            yaw: 150,
            pitch: 35
        );
}

/// <summary>The fall of each boss, as the floor stages it.</summary>
public sealed class BossFallShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        for (var floor = 10; floor <= 50; floor += 10)
        {
            var duel = new Duel(studio.NewGame(), floor);
            duel.Run(1, 4);
            duel.Wound(1);
            duel.Run(3.2f, null);
            studio.Save(duel.Game, $"{floor:000}");
        }
    }
}
