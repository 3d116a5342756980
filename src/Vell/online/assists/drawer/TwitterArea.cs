/*
 * Slides the drawer in and out, wires its buttons and hides it where it has no use. OnCreate
 * connects the buttons and game events and starts the first timeline load; the drawer button then
 * runs Move, which ends in Rest. _DispMode holds the last place reached, and _slide and _load tell
 * whether a movement or a load is under way, which holds back the clicks that would collide with
 * it.
 */
namespace Vell;

/// <summary>The drawer in a run of the main tower that lists the player's own assist posts and those of their friends.</summary>
public sealed partial class TwitterArea : DisposeBase
{
    /// <summary>
    /// Distance per second of unscaled time, so a change of the game's time scale does not alter
    /// the slide.
    /// </summary>
    const float MoveSpeed = 1000f;

    readonly SystemData _SystemData = SystemData.GetInstance();

    [Inject]
    GameMain _GameMain = null!;

    Sequence? _slide;
    bool _IsTwitterLock;
    EnumDispMode _DispMode;

    public enum EnumDispMode
    {
        In,
        Out,
    }

    public required Template _SendTweetPrefab { get; init; }
    public required Template _ReceiveSupportPrefab { get; init; }
    /// <summary>
    /// Settable later, unlike the other parts, because the send window is itself built with the
    /// drawer as an argument. It must be set before the send button is clicked.
    /// </summary>
    public SceneObject _SendAssistWindow { get; set; } = null!;
    public required SceneObject _OfflineFilter { get; init; }
    public required SceneObject _EmptyText { get; init; }
    public required SceneObject _TimelineParent { get; init; }

    /// <summary>All of the drawer but its handle. It is hidden while it lies off the screen.</summary>
    public required SceneObject _Contents { get; init; }
    public required FixedButton _ReloadButton { get; init; }
    public required FixedButton _SendButton { get; init; }
    public required ToggleButton _DrawerButton { get; init; }

    // Read from the sequences, so that neither stays set when hiding the drawer ends them.
    bool _IsMoving => _slide is { IsDone: false };
    bool _IsLoding => _load is { IsDone: false };

    /// <summary>
    /// The contents are shown before the first step so that they are visible while sliding in
    /// either direction. The loop ends only on an exact match, so MoveTowards has to land on the
    /// target itself.
    /// </summary>
    public Steps Move(EnumDispMode mode)
    {
        _Contents.SetActive(true);
        while (this.Rect.AnchoredPosition.X != RestOf(mode))
        {
            PlaceAt(MathX.MoveTowards(this.Rect.AnchoredPosition.X, RestOf(mode), MoveSpeed * Time.UnscaledDelta));
            yield return Wait.Frame;
        }
        // Changed only on arrival: if hiding the drawer cuts the slide short, OnEnable puts it
        // back where the slide began.
        _DispMode = mode;
        Rest();
    }

    protected override void OnCreate()
    {
        // Outside the main tower the drawer hides itself before any listener or load starts. With
        // no run data the pattern does not match, and setup goes on.
        if (CaptureTowerData.GetInstance().Data is { TowerMode: not EnumTowerMode.Main })
        {
            Owner.SetActive(false);
            return;
        }
        Listen(
            _DrawerButton.SingleClickEvent.Where(_ => !_IsMoving && !_IsTwitterLock),
            _ => _slide = StartSequence(Move(_DispMode == EnumDispMode.In ? EnumDispMode.Out : EnumDispMode.In))
        );
        Listen(_ReloadButton.ClickEvent.Where(_ => !_IsMoving && !_IsLoding), _ => GetTimeline());
        Listen(_SendButton.ClickEvent.Where(_ => !_IsMoving), _ => _SendAssistWindow.SetActive(true));
        // Writes the table of taken posts whenever a map is cleared or restarted or the player
        // goes home.
        Listen(
            Observable.Merge(
                _GameMain.MapClearEvent,
                _GameMain.MapReStartEvent.Select(_ => true),
                _GameMain.GoHomeEvent
            ),
            _ => TweetNumberSave.GetInstance().Save()
        );
        Listen(CommonEvents.TowerUIEvents.TwitterButtonLockEvent, SetLock);
        GetTimeline();
    }

    protected override void OnEnable() => Rest();

    /// <summary>
    /// Unlocking shows the drawer only if an access token is present; without one it stays hidden.
    /// </summary>
    void SetLock(bool isLocked)
    {
        _IsTwitterLock = isLocked;
        Owner.SetActive(!isLocked && _SystemData.TwitterData.AccessToken != "");
    }

    /// <summary>
    /// Half the width to either side: a drawer 400 wide rests at 200 when out and at -200 when in.
    /// </summary>
    float RestOf(EnumDispMode mode) => this.Rect.SizeDelta.X / (mode == EnumDispMode.Out ? 2f : -2f);

    void PlaceAt(float x) => this.Rect.AnchoredPosition = this.Rect.AnchoredPosition with { X = x };

    void Rest()
    {
        PlaceAt(RestOf(_DispMode));
        // The inner assignment sets the toggle, and its value also decides whether the contents
        // show, so the two agree at rest.
        _Contents.SetActive(_DrawerButton.Value = _DispMode == EnumDispMode.Out);
    }
}
