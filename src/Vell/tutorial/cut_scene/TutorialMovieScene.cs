/*
 * Builds the set with its camera, dragon and path, the overlay with the black bars and the
 * caption, and the two sequencers that drive them. The timeline moves the dragon and holds the
 * sounds, the warning and the first and last camera ranges; the CutScenePlayer runs the spoken
 * lines and the camera between those ranges. Both read the same time constants, which keeps them
 * in step. TutorialMovie, attached to the set, starts them.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The cut-scene in three shots: the machine before the portal, the dragon coming down, and its roar.</summary>
public static class TutorialMovieScene
{
    public const string Name = "TutorialMovie";

    /// <summary>
    /// Seconds from the start of the scene, like the constants down to Roar. They have to keep
    /// their order, because durations are taken as differences between them.
    /// </summary>
    const float Length = 14;
    const float Alarm = 3;
    const float Descent = 4.5f;
    const float Touchdown = 8.5f;
    /// <summary>
    /// The timeline's boss camera starts here and its range runs one second past Length, so it does
    /// not end before the movie does.
    /// </summary>
    const float CloseUp = 9.5f;
    const float Roar = 10.6f;
    const float BarHeight = 110;

    /// <summary>At its fighting size the dragon would not fit inside the camera's orbit.</summary>
    const float DragonScale = 0.62f;

    public static IEnumerable<SceneObject> Build()
    {
        // Camera, dragon and path points are children of the set, so when TutorialMovie moves it
        // to the boss, the whole shot goes along and the path still ends on that spot.
        var set = new SceneObject("Set");
        var camera = set.AddChild(new SceneObject("MovieCamera"))
            .With(
                new Camera
                {
                    FieldOfView = 55,
                    NearClip = 0.1f,
                    FarClip = 60,
                }
            );
        var dragon = set.AddChild(new SceneObject("Dragon").At(0, 30, -6));
        dragon.Transform.LocalRotation = Quaternion.Euler(0, 50, 0);
        var motion = dragon.AddAnimatedModel(WyvernModel.Second, scale: DragonScale);

        var (face, caption) = (
            Picture(Portraits.OfficerPleased).Sized(80, 80),
            Paragraph(size: 22).Aligned(Anchor.Left)
        );
        // Held in a variable because the second line's clip changes this panel's skin to the red
        // one.
        var panel = new UiImage { Skin = Skins.Panel };
        var screen = Overlay(
            "Movie",
            Order.Drag,
            Surface("Shield"),
            Block(Color.Black).Dock(Anchor.Top, BarHeight * 0.6f),
            Block(Color.Black).Dock(Anchor.Bottom, BarHeight),
            Row(face, caption.Grow()).Padded(8).With(panel).Sized(820, 96).At(Anchor.Bottom, 0, 7),
            Label("Txt_Movie_Warning", 40)
                .Colored(Palette.Red)
                .Aligned(Anchor.Center)
                .Sized(900, 56)
                .At(Anchor.Top, 0, 5)
                .Hidden()
                .As(out var warning)
        );

        // A point's seconds run until the next point, so they add up to the cues: a wait of 4.5, a
        // jump, then 2.5 + 1.5 to the touchdown at 8.5, 1.2 + 0.9 to the roar at 10.6, and 2 more
        // until Idle at 12.6. Touchdown must stay at least 2.5 after Descent, and Roar 1.2 after
        // Touchdown, or a duration turns negative.
        var timeline = new TutorialMovieTimeline
        {
            MovieTime = Length,
            Camera = camera.Transform,
            BossData = new(
                dragon.Transform,
                motion,
                [
                    Point(Descent, (0, 30, -6), "FlyIdle"),
                    Point(0, (0, 30, -6), "FlyIdle"),
                    Point(2.5f, (-4, 7, -5), "FlyIdle"),
                    Point(Touchdown - Descent - 2.5f, (-0.6f, 1.8f, -0.8f), "FlyIdle"),
                    Point(1.2f, (0, 0, 0), "Landing"),
                    Point(Roar - Touchdown - 1.2f, (0, 0, 0), "Inhale"),
                    Point(2, (0, 0, 0), "Spit"),
                    Point(0, (0, 0, 0), "Idle"),
                ]
            ),
            MovieBgm = new(Cue(Alarm), Music.Boss("TM pre-boss")),
            MovieFlappingSe = new(new(Descent, Touchdown), Sounds.Flap, IsLoop: true),
            MovieShoutSe = new(new(Roar, Roar + 1.6f), Sounds.Shout),
            PlayerCamera = new(new(0, Descent)),
            BossCamera = new(new(CloseUp, Length + 1)),
            MovieTextData = new(caption, []),
            MovieBackGroundData = new(panel, []),
            MovieFaceIconData = new(face, []),
            MovieWarningText = new(new(Alarm, Touchdown), warning.Owner),
        };
        // The line clips write the caption, the face and the panel themselves, which is why the
        // timeline's rows for these three are empty.
        var director = new CutScenePlayer
        {
            Clips =
            [
                Line(0, new TutorialMovieSerif01PlayableAsset(), Portraits.OfficerPleased),
                Line(
                    Alarm,
                    new TutorialMovieSerif02PlayableAsset { BackgroundImage = panel },
                    Portraits.OfficerSpeaking
                ),
                Line(6.5f, new TutorialMovieSerif03PlayableAsset(), Portraits.OfficerStern),
                Line(Roar, new TutorialMovieSerif04PlayableAsset(), Portraits.OfficerStern),
                new(Descent, CloseUp - Descent, () => new WatchDescent(camera.Transform, dragon.Transform))
                {
                    Track = "Camera",
                },
                new(Descent, Length - Descent, new TutorialBossPlayableAsset(null).CreatePlayable) { Track = "Boss" },
            ],
        };
        var movie = new TutorialMovie
        {
            Director = director,
            Timeline = timeline,
            Set = set.Transform,
        };
        // Set and overlay are separate roots, so moving the set leaves the captions where they
        // are.
        return [set.With(director, timeline, movie), screen.Owner];

        // Adds a new object to the set for each call, with coordinates relative to the set. The
        // clip name must be one that the model has, as a missing one is not checked here.
        MoveObjectData Point(float seconds, (float X, float Y, float Z) at, string clip) =>
            new(
                seconds,
                set.AddChild(new SceneObject("Point").At(at.X, at.Y, at.Z)).Transform,
                motion.ClipList.Named(clip)!
            );

        // Alarm is also the duration of each line, 3 seconds: the first ends just as the second
        // begins, and the others run from 6.5 to 9.5 and from 10.6 to 13.6. Moving the alarm
        // stretches or shortens them all.
        CutSceneClip Line(float start, TutorialMovieSerifPlayableAsset line, Sprite speaker) =>
            new(start, Alarm, line.SetData(caption, face, speaker).CreatePlayable)
            {
                Track = "Lines",
                Title = line.GetType().Name,
            };
    }

    static RangeStructure Cue(float time) => new(time, time + 0.5f);

    /// <summary>From the floor by the gate, the camera follows the dragon down and draws nearer.</summary>
    sealed class WatchDescent(Transform camera, Transform dragon) : CutSceneBehaviour
    {
        public override void ProcessFrame(float progress)
        {
            // Leaves the camera alone once the clip is complete, since the boss camera's range
            // begins at that moment.
            if (progress >= 1)
                return;
            // The position is relative to the set, while the point to look at is taken from the
            // dragon's world position, a little above its origin.
            camera.LocalPosition = Vector3.Lerp(new(3.2f, 1.2f, 2.8f), new(2.4f, 1.5f, 2.6f), progress);
            camera.LookAt(dragon.Position + Vector3.Up * 0.7f);
        }
    }
}
