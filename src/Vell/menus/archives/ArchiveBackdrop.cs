/*
 * Animates the scenery behind an archive screen: a text types itself while a lattice turns about
 * an axis that is drawn anew every ten seconds. Build makes the camera, the lattice and the text,
 * and hands the text's layer back for the caller to place in its own screen. OnCreate then starts
 * two timers and a listener on each frame. The text buffer and its three counters are shared by
 * Type, RandomText and BeginWord.
 */
using System.Text;
using static Vell.Kit;
using static Vell.Paints;

namespace Vell;

/// <summary>What moves behind the archive's screens: a text that types itself, and a slowly tumbling lattice.</summary>
public sealed class ArchiveBackdrop : DisposeBase
{
    /// <summary>
    /// Counted over the whole buffer, line breaks included: the first line gets 36 characters, and
    /// each later one 35, as its break takes a place.
    /// </summary>
    const int LineLength = 36;
    const int LongestWord = 16;
    const int Phases = 3;
    static readonly TimeSpan Keystroke = TimeSpan.FromSeconds(0.1);
    static readonly TimeSpan AxisLife = TimeSpan.FromSeconds(10);

    static readonly Model Lattice = new(m =>
    {
        var line = Cyan.Shade(.32).Lit(.5);
        // Each ring crosses both sides of the sphere, so six of them, 30 degrees apart, make
        // twelve meridians.
        m.Torus(line, 9, .025, sides: 48).Forward().Around(6, stepDegrees: 30);
        foreach (var latitude in new[] { -60, -30, 0, 30, 60 })
        {
            // A circle of latitude on a sphere of radius 9: at 60 degrees its radius is 4.5 and
            // its height about 7.8.
            var (sine, cosine) = Math.SinCos(double.DegreesToRadians(latitude));
            m.Torus(line, 9 * cosine, .025, (0, 9 * sine, 0), sides: 48);
            m.Gem(CyanLight, .09, .2, (0, 9 * sine, 9 * cosine)).Around(12);
        }
    });

    readonly StringBuilder _StrBackground = new();

    int _SpaceCount;
    int _SpacePoint;
    int _TextSequence;
    Vector3 _BackgroundRotate;

    public required UiText _BackgroundText { get; init; }
    public required Transform _BackgroundObject { get; init; }

    /// <summary>In degrees a second.</summary>
    public float _BackgroundRotateSpeed { get; init; } = 1;

    /// <summary>The scenery with its camera, and the layer to put at the back of the screen.</summary>
    public static SceneObject Build(out Camera camera, out UiRect layer)
    {
        camera = Stage.Lens(Vector3.Zero, Vector3.Forward, fieldOfView: 45, Backdrop.Tower);
        var lattice = Stage.Prop("Lattice", Lattice).At(4, -1, 22);
        var text = Readout(size: SmallestFont).Literal().Colored(Palette.Cyan.WithAlpha(0.3f)).At(Anchor.BottomLeft);
        layer = Group("Typing", text)
            .Clipped()
            .Dock(Anchor.Right, 360, new Insets(0, HeaderHeight + 2 * Margin, Margin, Margin));
        return new SceneObject("Scenery")
            .With([camera.Owner, lattice])
            .With(
                new ArchiveBackdrop
                {
                    _BackgroundText = text,
                    _BackgroundObject = lattice.Transform,
                    _BackgroundRotateSpeed = 4,
                }
            );
    }

    protected override void OnCreate()
    {
        // Draws the first word's length before any typing; left at 0, it would open the text with
        // a space.
        BeginWord();
        Every(Keystroke, Type);
        Every(
            AxisLife,
            () => _BackgroundRotate = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f))
        );
        Listen(Frames, _ => Tumble());
    }

    void Every(TimeSpan period, Action action)
    {
        // Runs once at once, as the interval first fires after a full period; the lattice would
        // otherwise have no axis for ten seconds.
        action();
        Listen(Observable.Interval(period, Time.World), _ => action());
    }

    void Tumble() =>
        _BackgroundObject.LocalRotation *= Quaternion.AngleAxis(Time.Delta * _BackgroundRotateSpeed, _BackgroundRotate);

    void Type()
    {
        // A character takes three keystrokes, 0.3 seconds: a cursor is appended, then overwritten
        // by the character, then a line break follows if the line is full.
        if (_TextSequence == 0)
            _StrBackground.Append('_');
        else if (_TextSequence == 1)
            _StrBackground[^1] = RandomText();
        else if (_StrBackground.Length % LineLength == 0)
            _StrBackground.Append('\n');
        _TextSequence = (_TextSequence + 1) % Phases;
        _BackgroundText.Text = _StrBackground.ToString();
    }

    char RandomText()
    {
        var drawn = (char)Rng.Range(' ', '~' + 1);
        // With a point of 3, counts 0, 1 and 2 let three characters through, and the fourth draw
        // becomes the space. A space drawn by chance ends the word early.
        if (drawn != ' ' && _SpaceCount++ != _SpacePoint)
            return drawn;
        BeginWord();
        return ' ';
    }

    void BeginWord() => (_SpaceCount, _SpacePoint) = (0, Rng.Range(1, LongestWord + 1));
}
