namespace Vell;

/// <summary>A wall that wears down under the player's attacks.</summary>
public class BreakWall : WallBase
{
    [Inject]
    WallBreakEffect.Factory _BreakEffect = null!;

    float _Hp;

    public required int _MaxHp { get; init; }

    /// <summary>Holds the HP bar, hidden until the first hit.</summary>
    public required SceneObject _Canvas { get; init; }
    public required UiSlider _HpBar { get; init; }

    public void Break() => DestroyObject();

    public void MapReset()
    {
        SetHp(_MaxHp);
        Owner.SetActive(true);
    }

    protected override void AwakeFunction() => SetHp(_MaxHp);

    protected override void HitAttackObject(AttackBase attack)
    {
        // A volley can deliver more shots in the step that breaks the wall.
        if (attack.IsOnPlayerLayer && _Hp > 0)
        {
            _Canvas.SetActive(true);
            SetHp(_Hp - attack.AttackPoint);
            if (_Hp <= 0)
                DestroyObject();
        }
        base.HitAttackObject(attack);
    }

    protected virtual void DestroyObject()
    {
        var rubble = _BreakEffect.Create().Owner;
        rubble.Transform.Position = Transform.Position;
        rubble.PlayEffectSound(Sounds.WallBreak);
        Owner.SetActive(false);
    }

    void SetHp(float hp)
    {
        _Hp = hp;
        _HpBar.Value = hp / _MaxHp;
    }
}
