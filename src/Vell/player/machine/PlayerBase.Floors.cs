namespace Vell;

// What the tile under the machine does to it, and crossing water.
public partial class PlayerBase
{
    const float DamageFloorDamage = 10;
    const int DamageFloorEffectFrames = 10;
    const float FloorRayLength = 1.5f;

    /// <summary>How squarely a contact must face a slide to end it, as a cosine.</summary>
    const float BlockingContact = 0.2f;

    [Inject]
    DamageFloorEffect.Factory _DamageFloorFactory = null!;

    readonly ReactiveProperty<bool> _WaterMove = new();
    DamageFloorEffect _DamageFloorEffect = null!;
    SceneObject? _PrevOnFloor;
    SceneObject? _PrevDirtFloor;
    Vector3 _MoveFloorDic;
    Vector3 _IceFloorVelocity;
    bool _OnMovingFloor;
    bool _OnIceFloor;
    bool _OnDirtFloor;
    bool _IsPlayDamageFloorEffect;
    int _DamageFloorEffectFrame;
    float _DamageFloorEffectTimer;
    double _HoverModuleSeconds;

    /// <summary>The machine floats: it crosses water, and no tile affects it.</summary>
    public bool WaterMove => _WaterMove.Value;

    public bool IsSliding => _OnIceFloor && _IceFloorVelocity != Vector3.Zero;

    /// <summary>Lets the machine float for so many seconds of world time.</summary>
    public virtual void UseHoverModule(float time)
    {
        _HoverModuleSeconds = time;
        _WaterMove.Value = true;
    }

    protected virtual void CheckHoverModule()
    {
        Listen(
            PhysicsSteps.Where(_ => _HoverModuleSeconds > 0 && !_GameData.IsMoveFrieze),
            _ => _HoverModuleSeconds -= Time.PhysicsDelta
        );
        Listen(
            AfterFrames,
            _ => _WaterMove.Value = _HoverModuleSeconds > 0 || _GameMain.CheckPossessItem(EnumItemId.HoverModule)
        );
    }

    protected virtual void CheckOnFloor()
    {
        var floor = WaterMove ? null : FloorBelow();
        bool wasOnIce = _OnIceFloor;
        _OnMovingFloor = floor?.Tag == Tags.MoveFloor;
        _OnIceFloor = floor?.Tag == Tags.IceFloor;
        _OnDirtFloor = floor?.Tag == Tags.RoughFloor;

        switch (floor?.Tag)
        {
            case Tags.MoveFloor:
                _MoveFloorDic = -floor.Transform.Right;
                CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.MoveFloor);
                break;
            case Tags.IceFloor when !wasOnIce:
                _IceFloorVelocity = Vector3.Zero;
                break;
            case Tags.DamageFloor when !IsInvincible && floor != _PrevOnFloor:
                Scorch();
                break;
            case Tags.RoughFloor when floor != _PrevDirtFloor:
                ShakeCamera();
                CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.RoughFloor);
                break;
        }
        // Over a gap the last tile is kept, but not one of a floor that has been left: it would hold that whole floor.
        _PrevOnFloor = floor ?? (_PrevOnFloor is { IsDestroyed: false } ? _PrevOnFloor : null);
        _PrevDirtFloor = _OnDirtFloor ? floor : null;
    }

    // Only floors are asked for: a shot passing underneath must not hide the tile for a frame.
    SceneObject? FloorBelow() =>
        Physics.Raycast(
            Transform.Position + Vector3.Up * BodyHeight,
            Vector3.Down,
            out var hit,
            FloorRayLength,
            layers: Physics.Mask(Layers.Floor)
        )
            ? hit.Collider.Owner
            : null;

    void Scorch()
    {
        Damage(Run.Floor * DamageFloorDamage, attack: false);
        FlashHit();
        (_IsPlayDamageFloorEffect, _DamageFloorEffectFrame, _DamageFloorEffectTimer) = (true, 0, 0);
        CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.DamageFloor);
    }

    void AdvanceDamageFloorEffect()
    {
        _DamageFloorEffect.Transform.Position = Transform.Position with { Y = BodyHeight };
        _DamageFloorEffectTimer += Time.UnscaledDelta;
        _DamageFloorEffect.SetSimulateTime(_DamageFloorEffectTimer);
        _IsPlayDamageFloorEffect = ++_DamageFloorEffectFrame < DamageFloorEffectFrames;
        if (!_IsPlayDamageFloorEffect)
            _DamageFloorEffect.Stop();
    }

    // Any wall gives a foothold. Water, gates and generators end a slide only when they stand in its way.
    void EndSlideAgainst(Collision contact)
    {
        if (!IsSliding)
            return;
        bool isInTheWay = Vector3.Dot(-contact.Normal, _IceFloorVelocity.Normalized) > BlockingContact;
        if (isInTheWay || contact.Other.Owner.Tag.Contains(Tags.Wall))
            _IceFloorVelocity = Vector3.Zero;
    }

    void LetWaterPass(bool passes)
    {
        foreach (var water in _MapGenerator.GetWaterColliderList())
            Physics.IgnoreCollision(water, _Collider, passes);
    }
}
