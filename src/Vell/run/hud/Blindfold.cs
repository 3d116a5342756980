/*
 * Widens the hole in the cover under two flags, _IsBlind and IsAutoScale. Each start method sets
 * the scale back to 1 and raises its flag; the two listeners from OnCreate then enlarge the circle
 * frame by frame and drop the flag past its limit. Neither start method shows the cover, which
 * Cover builds hidden, so that is left to the caller.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Hides the field except for a circle around the machine, which grows while the player acts.</summary>
public sealed class Blindfold : DisposeBase
{
    const float SecondsPerScale = 2.5f;
    /// <summary>
    /// From scale 1 the blind circle needs (10 - 1) * 2.5 = 22.5 seconds of player time to reach
    /// this.
    /// </summary>
    const float OpenScale = 10;
    const float AutoScalePerSecond = 4;
    const float AutoOpenScale = 7.5f;

    [Inject]
    GameMain _GameMain = null!;

    PlayerBase? _PlayerBase;
    GameData _GameData = null!;
    bool _IsBlind;

    public required UiRect _CanvasRect { get; init; }
    public required UiRect _UnmaskRect { get; init; }
    public required UiRect _CameraArea { get; init; }
    public bool IsAutoScale { get; private set; }

    /// <summary>The blinding cover, hidden, between the field and the HUD.</summary>
    public static Blindfold Cover()
    {
        const float Diameter = 320;
        var circle = Shape(new HoleSkin(), Palette.Backdrop).Named("Circle").Sized(Diameter, Diameter);
        var canvas = Overlay("Blindfold", Order.Blindfold, circle).Hidden().Rect;
        return canvas.Owner.Add(
            new Blindfold
            {
                _CanvasRect = canvas,
                _UnmaskRect = circle.Rect,
                _CameraArea = canvas,
            }
        );
    }

    public void StartBlind()
    {
        _PlayerBase ??= _GameMain.GetPlayer();
        _IsBlind = true;
        _UnmaskRect.Scale = Vector2.One;
    }

    public void StartAutoScale()
    {
        IsAutoScale = true;
        _UnmaskRect.Scale = Vector2.One;
        _UnmaskRect.AnchoredPosition = new Vector2(_CameraArea.AnchoredPosition.X, _CameraArea.Height / 2);
    }

    public void OutDebugLog()
    {
        var (screen, safeArea) = (Game.Current.Ui.WindowSize, Game.Current.Ui.SafeArea.Size);
        Log.Info(
            "### Screen Info ###\n"
                + $" Screen Size - Width : {screen.X} / Height : {screen.Y}\n"
                + $" SafeArea Size - Width : {safeArea.X} / Height : {safeArea.Y}\n"
                + $" Canvas Size - Width : {_CanvasRect.Width} / Y : {_CanvasRect.Height}"
        );
    }

    protected override void OnCreate()
    {
        _GameData = GameData.GetInstance();
        Listen(Frames.Where(_ => _IsBlind && _GameData.IsPlayerUpdate), _ => FollowAndGrow());
        // The comparison is the flag's next value: at 4 a second the circle passes 7.5 after about
        // 1.6 seconds, and IsAutoScale turns false.
        Listen(Frames.Where(_ => IsAutoScale), _ => IsAutoScale = Grow(AutoScalePerSecond) <= AutoOpenScale);
    }

    void FollowAndGrow()
    {
        // With no living machine, or no projected point, the circle stays where it was but goes on
        // growing.
        if (_PlayerBase.IsAlive() && Game.Current.Ui.Project(_PlayerBase.Transform.Position) is { } machine)
            _UnmaskRect.Position = machine;
        _IsBlind = Grow(1 / SecondsPerScale) <= OpenScale;
    }

    /// <summary>
    /// Both axes grow alike, so X stands for the whole scale. Unscaled time keeps the growth
    /// independent of Time.Scale.
    /// </summary>
    float Grow(float perSecond) => (_UnmaskRect.Scale += new Vector2(Time.UnscaledDelta * perSecond)).X;
}
