namespace Vell;

/// <summary>An enemy's shot: it flies straight, and stands still while enemies are frozen or the machine is held.</summary>
public class EnemyAttackBase : AttackBase
{
    protected override void AwakeFunction()
    {
        if (_Rigidbody is not null)
            MoveUnless(() => IsHeld, Fly);
    }
}
