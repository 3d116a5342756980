/*
 * Runs a cut scene from one clock, AllTimer, which Advance raises by unscaled frame time while
 * IsPlaying is set. Every such frame tests the table's ranges against that clock to start sounds,
 * step captions, show the warning and set the two camera flags. Separate frame listeners then walk
 * the boss along its points and move the camera for whichever flag is up. SetBossData and
 * SetPlayerData put the live scene objects into the table, so they belong before Play. When the
 * clock reaches MovieTime, Advance stops play, publishes MovieEnd and starts the boss's battle.
 */
namespace Vell;

/// <summary>Plays sounds, captions, the boss's path and two camera moves from a table of time ranges, in real time.</summary>
public sealed class TutorialMovieTimeline : DisposeBase
{
    const float PathFadeSeconds = 0.3f;
    const float OrbitDegreesPerSecond = 30;
    const float OrbitRadius = 3;
    const float ShakeReach = 0.1f;

    readonly Subject<bool> _MovieEnd = new();

    [Inject]
    BgmManager BgmManager = null!;

    [Inject]
    SeManager SeManager = null!;

    TutorialBoss? Boss;
    bool IsPlayerCamera,
        IsBossCamera;
    int BossIndex,
        TextIndex,
        BackgroundIndex,
        FaceIconIndex;
    float AllTimer,
        BossTimer,
        PlayerCameraTimer,
        BossCameraAngle;

    public required float MovieTime { get; init; }
    public required MovieObjectMoveData BossData { get; set; }
    public required MovieSoundData MovieFlappingSe { get; init; }
    public required MovieSoundData MovieShoutSe { get; init; }
    public required MovieSoundData MovieBgm { get; init; }
    public required Transform Camera { get; init; }
    public required MovieCameraData PlayerCamera { get; set; }
    public required MovieCameraData BossCamera { get; set; }
    public required MovieTextData MovieTextData { get; init; }
    public required MovieImageData MovieBackGroundData { get; init; }
    public required MovieImageData MovieFaceIconData { get; init; }
    public required MovieObjectActiveData MovieWarningText { get; init; }

    public bool IsPlaying { get; private set; }
    public Observable<bool> MovieEnd => _MovieEnd;

    public void Play() => IsPlaying = true;

    public void SetBossData(SceneObject boss)
    {
        BossData = BossData with { MoveObject = boss.Transform, ObjectAnimation = boss.Require<AnimationManager>() };
        // MoveBoss starts an animation only on reaching the next point, so the one for the point
        // where the boss begins has to be started here.
        BossData.ObjectAnimation.Play(BossData.MovePoints[BossIndex].Animation);
        BossCamera = BossCamera with { Target = boss.Transform };
        Boss = boss.Get<TutorialBoss>();
    }

    public void SetPlayerData(SceneObject player) =>
        PlayerCamera = PlayerCamera with
        {
            Target = player.Transform,
            StartPosition = player.Transform.Position + new Vector3(1, 1.5f, -1),
            EndPosition = player.Transform.Position + new Vector3(0, 0.25f, -2),
        };

    protected override void OnCreate()
    {
        Listen(Frames.Where(_ => IsPlaying), Advance);
        // Stops at the last point, which has no successor; MoveBoss reads the point at BossIndex +
        // 1 and relies on this limit.
        Listen(Frames.Where(_ => IsPlaying && BossIndex < BossData.MovePoints.Count - 1), MoveBoss);
        // Both camera moves depend on their flags alone, not on IsPlaying. Advance is what writes
        // the flags, so they keep their last values once play stops.
        Listen(Frames.Where(_ => IsPlayerCamera), FollowPlayer);
        Listen(Frames.Where(_ => IsBossCamera), CircleBoss);
    }

    bool IsNow(RangeStructure range) => range.CheckRange(AllTimer);

    void Advance()
    {
        AllTimer += Time.UnscaledDelta;
        if (IsNow(MovieBgm.PlayRange) && MovieBgm.Clip is { } music)
            BgmManager.Play(music, MovieBgm.IsLoop);
        Sound(MovieFlappingSe);
        Sound(MovieShoutSe);
        TurnCaptions();
        MovieWarningText.ActiveObject.SetActive(IsNow(MovieWarningText.ActiveRange));
        (IsPlayerCamera, IsBossCamera) = (IsNow(PlayerCamera.ActiveRange), IsNow(BossCamera.ActiveRange));
        // Tested last, so the frame that ends the movie still updates captions, warning and camera
        // flags.
        if (AllTimer < MovieTime)
            return;

        IsPlaying = false;
        _MovieEnd.OnNext(true);
        // Without a TutorialBoss on the object nothing starts; without a player target the battle
        // gets the zero point.
        Boss?.BattleStart(PlayerCamera.Target?.Position ?? Vector3.Zero);
    }

    void Sound(MovieSoundData sound)
    {
        if (IsNow(sound.PlayRange) && sound.Clip is { } clip)
            SeManager.Play(clip, sound.IsLoop);
    }

    void TurnCaptions()
    {
        var (lines, colors, faces) = (
            MovieTextData.ActiveDatas,
            MovieBackGroundData.ActiveDatas,
            MovieFaceIconData.ActiveDatas
        );
        // The index moves on only when its entry is shown, so each entry appears once, at most one
        // per frame. The next entry is not looked at before that, which is why the lists must be
        // in order of time. The colours and faces below step the same way with their own indices.
        if (TextIndex < lines.Count && IsNow(lines[TextIndex].ActiveRange))
            MovieTextData.TargetText.Text = LanguageManager.GetText(lines[TextIndex++].TextKey);
        if (BackgroundIndex < colors.Count && IsNow(colors[BackgroundIndex].ActiveRange))
            MovieBackGroundData.TargetImage.Color = colors[BackgroundIndex++].ImageColor;
        if (FaceIconIndex < faces.Count && IsNow(faces[FaceIconIndex].ActiveRange))
            (_, MovieFaceIconData.TargetImage.Color, MovieFaceIconData.TargetImage.Sprite) = faces[FaceIconIndex++];
    }

    void MoveBoss()
    {
        var (boss, animation, points) = BossData;
        var (from, to) = (points[BossIndex], points[BossIndex + 1]);
        // A point's Time is the length in seconds of the leg that leaves it: with Time 2, a frame
        // of 0.5 s adds 0.25. Time 0 means a jump, handled apart to avoid dividing by zero.
        BossTimer = from.Time == 0 ? 1 : MathF.Min(BossTimer + Time.UnscaledDelta / from.Time, 1);
        boss.Position = Vector3.Lerp(from.Point.Position, to.Point.Position, BossTimer);
        if (BossTimer < 1)
            return;

        (BossTimer, BossIndex) = (0, BossIndex + 1);
        // A jump switches the animation at once to match the sudden change of place; a timed leg
        // blends into it.
        if (from.Time == 0)
            animation.Play(to.Animation);
        else
            animation.CrossFade(to.Animation, PathFadeSeconds);
    }

    void FollowPlayer()
    {
        var (range, target, start, end) = PlayerCamera;
        // Counts the share of the active range that has passed: for a range from 2 to 6, a frame
        // of 0.1 s adds 0.025. The cap at 1 below holds the camera at its end position.
        PlayerCameraTimer += Time.UnscaledDelta / (range.Max - range.Min);
        Camera.Position = Vector3.Lerp(start, end, MathF.Min(PlayerCameraTimer, 1));
        if (target is not null)
            Camera.LookAt(target.Position);
    }

    void CircleBoss()
    {
        BossCameraAngle += Time.UnscaledDelta * OrbitDegreesPerSecond;
        // Turns a forward vector about the vertical axis; at 30 degrees per second a full circle
        // takes 12 seconds.
        var offset = Quaternion.Euler(0, BossCameraAngle, 0) * Vector3.Forward * OrbitRadius;
        // Shakes only while the shout's range holds. Each axis draws its own value every frame,
        // and the position is computed afresh from the boss, so the jolts don't add up.
        var shake = IsNow(MovieShoutSe.PlayRange) ? new Vector3(Jolt(), Jolt(), Jolt()) : Vector3.Zero;
        var boss = (BossCamera.Target ?? BossData.MoveObject).Position;
        Camera.Position = boss + offset + Vector3.Up + shake;
        Camera.LookAt(boss + Vector3.Up / 2);

        static float Jolt() => Rng.Range(0, ShakeReach);
    }
}
