/*
 * Checks bosses and floor guards in three passes: the archive's exhibits for row, texts, template
 * and model size, then each boss built from its template, then each row of the guards' logic
 * table. Bosses take their strike frames from constants in their classes, through ClipsOf, while
 * guards take them from text in their rows, through Numbers. Both end in RequireClips, which
 * compares clip lengths with those frames.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>Every boss and guard has its row, texts and assists, and clips that outlast the frames at which it strikes.</summary>
public sealed class BossRule : ContentRule
{
    const string Bodies = "bosses/models";
    const int MostTriangles = 3000;
    /// <summary>
    /// Turns a clip's length in seconds into frames, the unit in which the strikes are given.
    /// </summary>
    const float FramesPerSecond = 60;

    /// <summary>
    /// Pairs each clip with the frame that it must outlast. A frame of 0 asks only that the clip
    /// exists and has some length. The last arm takes any boss that is not named above it, so a new
    /// boss class needs an arm of its own or it is held to the Wyvern's clips.
    /// </summary>
    static IEnumerable<(string Clip, int Frames)> ClipsOf(BossEnemyBase boss) =>
        boss switch
        {
            FlameLizard =>
            [
                ("Move", 0),
                ("Attack1", FlameLizard.BiteFrame),
                ("Attack2", FlameLizard.SpitFrame),
                ("Attack3", FlameLizard.SweepFrame),
                ("Attack4", FlameLizard.RingFrame),
            ],
            GrimReaper =>
            [
                ("Move", 0),
                ("Disapper", 0),
                ("Appear", 0),
                ("Attack1", GrimReaper.SwingFrame),
                ("Attack2", GrimReaper.SpellFrame),
                ("Attack3", GrimReaper.SummonFrame),
            ],
            Cherenkov =>
            [
                ("Move", 0),
                ("TurnL", 0),
                ("TurnR", 0),
                ("Charge", 0),
                ("Attack2", 0),
                ("Attack1", Cherenkov.LaserEndFrame),
                ("Attack3", Cherenkov.SpinEndFrame),
            ],
            MetalOstrich =>
            [
                ("Move", 0),
                ("MoveBack", 0),
                ("TurnL", 0),
                ("JumpStart", 0),
                ("JumpEnd", 0),
                ("Attack1", 0),
                ("Attack2", MetalOstrich.MiddleAttackFrame),
                ("Attack3", MetalOstrich.MiddleAttackFrame),
            ],
            _ =>
            [
                ("FlyIdle", 0),
                ("Inhale", 0),
                ("Spit", 0),
                ("Takeoff", 60),
                ("Landing", 60),
                ("Attack1", Wyvern.TailFrame),
                ("Attack2", Wyvern.AirFireEndFrame),
            ],
        };

    protected override void Check()
    {
        var enemies = EnemyMaster.GetInstance();
        foreach (var (id, model) in BossContent.Exhibits)
        {
            Require(enemies[id].HP > 0, enemies.Info.Path, id, "has no row");
            RequireText(enemies.Info.Path, $"Txt_EnemyName_{id}");
            RequireText(enemies.Info.Path, enemies[id].Explain_Key);
            RequireResource<Template>(Bodies, Combat.TemplateFolder + id);
            Require(model.Mesh.TriangleCount <= MostTriangles, Bodies, id, $"has {model.Mesh.TriangleCount} triangles");
            var (distances, reach) = (new EnemyDataBaseIconDistance(), model.Mesh.Bounds.Size.Length() / 2);
            // A missing distance row makes the comparison false, so it is reported here as well.
            Require(distances.Find(id)?.Distance >= reach, distances.Path, id, $"needs a distance of {reach:0.00}");
        }
        foreach (var id in BossTemplates.Ids)
            CheckBoss(id);

        var table = new FloorGuard.FloorGuardLogicTable();
        RequireOneRowEach(table.Path, GuardTemplates.Ids, table.Rows.Select(row => row.Id));
        foreach (var row in table.Rows)
            CheckGuard(table.Path, row);
    }

    /// <summary>
    /// A part that is no number becomes -1 and keeps its place, and null or empty text gives a
    /// single -1. The result therefore has at least one element, which lets CheckGuard read the
    /// first and last without a test. "12-20" split at '-' gives 12 and 20.
    /// </summary>
    static int[] Numbers(string? text, char separator) =>
        [.. (text ?? "").Split(separator).Select(part => int.TryParse(part, out var number) ? number : -1)];

    void CheckBoss(EnumEnemyId id)
    {
        var boss = BossTemplates.Build(id).Require<BossEnemyBase>();
        // The HP is that of the last tower floor, measured in full gauges of the bar.
        var stocks = EnemyMaster.GetInstance().GetHp(id, TowerFloors.Last) / BossHpBar.MaxGaugeValue;
        RequireText(Bodies, $"Txt_BossInfo_{id}");
        Require(stocks <= RunBossBar.StockCount, Bodies, id, "has more HP than the bar can show");
        Require(boss._AssistEnemyDatas.Count > 0, Bodies, id, "has no assists");
        foreach (var assist in boss._AssistEnemyDatas)
            RequireResource<Template>(Bodies, Combat.TemplateFolder + assist._AssistEnemyId);
        // Idle and Dead are asked of every boss, so ClipsOf leaves them out.
        RequireClips(id, BossTemplates.ModelOf(id), [("Idle", 0), ("Dead", 0), .. ClipsOf(boss)]);
    }

    void CheckGuard(string file, FloorGuard.FloorGuardLogicRow row)
    {
        var (slash, tackle) = (Numbers(row.SlashActiveFrame, '-'), Numbers(row.TackleCollisionFrames, ','));
        // Needs exactly two numbers, the first above 0 and below the second: "10-18" passes, while
        // "18-10" and "10" fail.
        Require(slash is [> 0 and var first, var last] && first < last, file, row.Id, "has no slash window");
        // Equal neighbours count as ordered, so 20, 20, 25 passes and 20, 25, 22 fails. The first
        // frame may fall on the active frame but not before it.
        Require(
            tackle[0] >= row.TackleActiveFrame && tackle.SequenceEqual(tackle.Order()),
            file,
            row.Id,
            "has tackle frames out of order"
        );
        foreach (var group in new[] { row.SummonEnemyA, row.SummonEnemyB })
        {
            // A group must have exactly two parts, the second a whole number. A null group fails
            // here, and the template lookup below then gets the bare folder instead of throwing.
            Require(
                group is [_, var count] && int.TryParse(count, out _),
                file,
                row.Id,
                "needs a name and a count for each summons"
            );
            RequireResource<Template>(file, Combat.TemplateFolder + group?.FirstOrDefault());
        }
        // The tackle's frames are counted from its active frame: with a last frame of 50 and an
        // active frame of 30, the clip must outlast 20 frames.
        RequireClips(
            row.Id,
            GuardTemplates.ModelOf(row.Id),
            [
                ("Idle", 0),
                ("Move", 0),
                ("Guard", 0),
                ("Down", 0),
                ("TackleReady", 0),
                ("Slash", slash[^1]),
                ("Tackle", tackle[^1] - row.TackleActiveFrame),
                ("Magic", EnemyMaster.GetInstance().GetAttackFrameMotion2(row.Id)),
            ]
        );
    }

    void RequireClips(EnumEnemyId id, Model model, (string Clip, int Frames)[] clips)
    {
        // A clip that is absent gives null, which compares as false and so is reported too. The
        // length must be strictly greater: half a second is 30 frames and fails against a frame of
        // 30.
        foreach (var (clip, frames) in clips)
            Require(
                model.Clips.Named(clip)?.Length * FramesPerSecond > frames,
                Bodies,
                id,
                $"needs a clip {clip} of more than {frames} frames"
            );
    }
}
