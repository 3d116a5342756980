namespace Vell;

/// <summary>Raises a barrier around the enemy it is sent to.</summary>
public sealed class EnemyShieldBullet : SupportBullet
{
    SceneObject _Source = null!;

    /// <summary>The hits that the barrier takes.</summary>
    public int _ShieldPoint { get; init; } = 6;

    public void InitData(Transform target, SceneObject source)
    {
        _Source = source;
        SendTo(target);
    }

    protected override void Deliver(EnemyBase receiver) => receiver.GenerateBarrier(_ShieldPoint, _Source);

    public sealed class Factory : TemplateFactory<EnemyShieldBullet>;
}
