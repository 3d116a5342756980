/*
 * Holds the scene objects, templates and sounds that the rest of GameMain shows, plays or writes
 * to. The required members must be set in the object initializer that builds the controller, and
 * init bars setting them later, so OnCreate can count on them. _FloorRange alone has a default.
 */
namespace Vell;

// What the scene gives the controller to work with.
public partial class GameMain
{
    /// <summary>The first and last floor of the main tower.</summary>
    public RangeIntStructure _FloorRange { get; init; } = new(TowerFloors.First, TowerFloors.Last);

    // The world
    public required CameraController _Camera { get; init; }
    public required LightManager _LightManager { get; init; }
    /// <summary>
    /// OnCreate makes one copy of each effect template and takes the particle system from its
    /// ParticleManager, so both need that component.
    /// </summary>
    public required Template _StartEffectPrefab { get; init; }
    public required Template _GoalEffectPrefab { get; init; }
    public required IReadOnlyList<ItemObjectData> _ItemObjects { get; init; }

    // Windows, most of them shown while their flag in GameData is set
    public required SceneObject _ItemWindowObject { get; init; }
    /// <summary>
    /// Must carry an AmmoWindow, whose Exit event EntryEventStream listens to.
    /// </summary>
    public required SceneObject _AmmoWindowObject { get; init; }
    public required SceneObject _CheckRetireWindow { get; init; }
    public required SceneObject _TowerShopWindow { get; init; }
    public required SceneObject _GameOverWindow { get; init; }
    public required SceneObject _RestWindow { get; init; }
    public required SceneObject _GamePadWindow { get; init; }
    /// <summary>
    /// Must carry an InGameHelpWindow, which OfferHelp fills with the topic.
    /// </summary>
    public required SceneObject _InGameHelpWindow { get; init; }
    public required SceneObject _UnlockTriggerWindow { get; init; }
    public required SceneObject _TwitterArea { get; init; }
    public required SceneObject DebugModeWindow { get; init; }
    public required SceneObject _DebugDisp { get; init; }
    /// <summary>
    /// DispBossWarning switches its owner on directly instead of through a flag, and a click on it
    /// clears IsMoveFrieze.
    /// </summary>
    public required BossFloorWarnintWindow _BossFloorWarnintWindow { get; init; }

    // Read-outs, which follow the run by themselves
    public required StatusReadouts Readouts { get; init; }
    /// <summary>
    /// Follows IsFuelEmpty through ShowHpBand, so it stays as it was while the game-over window is
    /// up.
    /// </summary>
    public required SceneObject FuelEmptyText { get; init; }

    // The pilot, with one face for each HP band
    public required IReadOnlyList<Sprite> _FaceImages { get; init; }
    /// <summary>
    /// ShowFace uses the HpBand as an index into _FaceImages, so that list must keep the order of
    /// the enum.
    /// </summary>
    public required UiImage _FaceImageArea { get; init; }
    public required UiText _SerifText { get; init; }

    // The tutorial's officer
    public required IReadOnlyList<SceneObject> _TutorialOffUi { get; init; }
    public required SceneObject _TutorialOnUi { get; init; }
    public required SelectImage _TutorialOfficerIcon { get; init; }
    public required UiText _TutorialOfferText { get; init; }
    public required UiText _TutorialTimeText { get; init; }
    public required FixedButton _TutorialSerifNextButton { get; init; }
    public required FixedButton _TutorialSerifPrevButton { get; init; }
    public required IReadOnlyList<ObjectActiveIndexData> _TutorialSerifActiveObjects { get; init; }

    // Buttons
    public required FixedButton _QuitButton { get; init; }
    public required FixedButton _ItemWindowButton { get; init; }
    public required FixedButton _AmmoWindowButton { get; init; }
    public required ToggleButton _ShotLockButton { get; init; }

    // Cues over the field
    public required UiRect _PortalDirectionArrow { get; init; }
    public required SceneObject _OpenPortalImage { get; init; }
    public required BoostTextEffect _BoostTextEffect { get; init; }
    public required UiText _BoostTimeText { get; init; }
    /// <summary>
    /// ShowTrapMessage writes the text, and ShowBriefly hides the owner again after MessageSeconds.
    /// </summary>
    public required UiText _BumperMoveText { get; init; }
    public required FadeTimer _UseStoneItemText { get; init; }
    public required Blindfold _Blindfold { get; init; }
    public required UiImage _FadePanel { get; init; }
    public required NoticeStack NoticeArea { get; init; }
    public required Template _GetItemIcon { get; init; }
    /// <summary>
    /// Must hold a GetSilverIcon, which AddSilver raises in NoticeArea.
    /// </summary>
    public required Template GetSilver { get; init; }

    // Sounds
    public required AudioSource _DamageAudio { get; init; }
    /// <summary>
    /// SetUpHud lists the sources that take the effects volume, so a new one here has to be added
    /// there too.
    /// </summary>
    public required AudioSource _WarningAudio { get; init; }
    public required AudioSource _MineExplosionAudio { get; init; }
    public required AudioSource _GetItemAudio { get; init; }
    public required AudioSource _StunAudio { get; init; }
    public required AudioSource _HealAudio { get; init; }
    public required AudioSource _CountDownAudio { get; init; }
    /// <summary>
    /// May be null, yet the initializer still has to name it.
    /// </summary>
    public required AudioClip? _SonerSe { get; init; }
}
