/*
 * Shifts the backdrop's material by a small part of the machine's movement in each frame. It
 * follows only between a map's start and its clearing, and only once the machine has been loaded.
 */
namespace Vell;

/// <summary>Slides the backdrop against the machine's movement, so that it seems to lie far below.</summary>
public sealed class MobileBackGround : DisposeBase
{
    const float DistancePerSlide = 100;

    [Inject]
    GameMain _GameMain = null!;

    Transform? _Player;
    Vector3 _PrevPos;
    bool _IsUpdate;
    float _MoveX;
    float _MoveY;

    Material _Material => field ??= this.OwnMaterial();

    protected override void OnCreate()
    {
        if (SystemData.GetInstance().Settings.Quality == EnumQualitySetting.Low)
            Owner.SetActive(false);
        Slide(Vector3.Zero);

        Listen(
            _GameMain.PlayerLoadedEvent,
            machine => (_Player, _PrevPos) = (machine.Transform, machine.Transform.Position)
        );
        // Measuring afresh from the start point keeps the jump to a new floor out of the slide.
        Listen(_GameMain.MapStartEvent, start => (_PrevPos, _IsUpdate) = (start.Transform.Position, true));
        Listen(_GameMain.MapClearEvent, _ => _IsUpdate = false);
        Listen(Frames, _ => Follow());
    }

    void Follow()
    {
        if (!_IsUpdate || _Player is null)
            return;
        // Previous minus current turns the direction round: 5 units towards +X slide the backdrop
        // by -0.05.
        Slide((_PrevPos - _Player.Position) / DistancePerSlide);
        _PrevPos = _Player.Position;
    }

    void Slide(Vector3 by)
    {
        // The offsets add up and carry on from floor to floor. The floor's Z axis drives the
        // picture's Y.
        _Material.SetFloat("_SlideX", _MoveX += by.X);
        _Material.SetFloat("_SlideY", _MoveY += by.Z);
    }
}
