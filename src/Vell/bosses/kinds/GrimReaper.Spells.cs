/*
 * Carries out the reaper's spells once the attack rules have picked one: cursed shots, backward
 * beams, summoned groups and the warp. Rings and summons come one a frame through OneAFrame, and
 * each kind holds its stream in its own field, where Replace puts the new one. Warp and Reappear
 * share _IsWarp and the collider, and EndWarp restores the two together.
 */
namespace Vell;

// The reaper's curses, its summons and its warp.
public sealed partial class GrimReaper
{
    const string Motion_Disapper = "Disapper";
    const string Motion_Appear = "Appear";
    const int RingShots = 30;
    const float HomingBeamDistance = 2;
    const float ShortestWarp = 5;
    const float LongestWarp = 10;
    const float WarpClearance = 1.5f;

    static readonly ShotNumbers Curse = new(Speed: 3, Range: 5, KnockBack: 0);
    static readonly ShotNumbers HomingBeam = new(Speed: 10, Range: 10, KnockBack: 10);

    IDisposable? _SummonsStream;
    IDisposable? _LevelDrainStream;
    IDisposable? _WarpStream;
    bool _IsWarp;

    public required Template _Attack02_LevelDrain { get; init; }
    public required Template _Attack02_HomingBeam { get; init; }
    public float[] HomingBeamEulers { get; init; } = [0, -30, 30, -60, 60];
    public int _LevelDown { get; init; } = 2;

    bool IsWarpUpdateStream => _IsUpdate && _IsWarp;

    static float DrawWarpOffset() => Rng.Range(ShortestWarp, LongestWarp) * (Lottery.DetectHalf() ? 1 : -1);

    void Attack02_LevelDrainSingle() => FireCurse(Forward);

    /// <summary>
    /// Thirty curses close a full ring, 12 degrees apart: shot 0 leaves along the right side, shot
    /// 1 at -12 degrees and shot 29 at -348.
    /// </summary>
    void Attack02_LevelDrain() =>
        Replace(
            ref _LevelDrainStream,
            OneAFrame(RingShots, n => FireCurse(Transform.Right.Yawed(-360f / RingShots * n)))
        );

    /// <summary>The beams leave backwards, and come round at the machine.</summary>
    void Attack02_HomingBeam()
    {
        foreach (var angle in HomingBeamEulers)
        {
            // One vector serves as both heading and offset: the minus turns the fan backwards, and
            // the flattened copy moves the start away from the eye.
            var way = -Forward.Yawed(angle) * HomingBeamDistance;
            FireAlong(way, Eye + way.Flat, _Attack02_HomingBeam, HomingBeam);
        }
    }

    /// <summary>A whole group comes, however many of it still live.</summary>
    void Attack03()
    {
        if (_AssistEnemyObjects.Count == 0)
            return;
        var group = Rng.Range(0, _AssistEnemyObjects.Count);
        Replace(ref _SummonsStream, OneAFrame(AssistMax(group), _ => CreateAssist(group)));
    }

    void FireCurse(Vector3 way)
    {
        if (this.Fire(_Attack02_LevelDrain, Eye, Quaternion.LookRotation(way), power: null, Curse) is LevelDrain curse)
            curse.Down = _LevelDown;
    }

    IDisposable OneAFrame(int count, Action<int> make)
    {
        // The count is read before it is raised, so make receives 0 up to count - 1.
        var made = 0;
        return FramesWhile(() => made < count && !_GameData.IsEnemyFrieze && Time.Scale > 0, () => make(made++));
    }

    /// <summary>
    /// The flag holds back the attack rules and the collider stays off until the fade-out motion
    /// has run its length; Reappear then ends both.
    /// </summary>
    void Warp()
    {
        var (seconds, timer) = (CrossFade(Motion_Disapper), new ActTimer());
        _IsWarp = true;
        _Collider?.Enabled = false;
        Replace(ref _WarpStream, StepsWhile(() => IsWarpUpdateStream && timer.Reaches(seconds), Reappear));
    }

    void Reappear()
    {
        var here = Transform.Position.Flat;
        Transform.Position = OpenFloor.Find(
            () => here + new Vector3(DrawWarpOffset(), 0, DrawWarpOffset()),
            WarpClearance,
            here
        );
        CrossFade(Motion_Appear);
        EndWarp();
    }

    void EndWarp()
    {
        _IsWarp = false;
        _Collider?.Enabled = true;
    }

    /// <summary>
    /// Disposes the streams and nothing else. A warp cut short here still has its flag set and its
    /// collider off until EndWarp runs.
    /// </summary>
    void StopSpells()
    {
        Stop(ref _SummonsStream);
        Stop(ref _LevelDrainStream);
        Stop(ref _WarpStream);
    }
}
