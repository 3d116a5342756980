/*
 * Gives no aim to steer by unless _IsHoming is set, and paralyses for _ParalysisTime only when the
 * player's hit ended it and a player was injected.
 */
namespace Vell;

/// <summary>A shot that paralyses the machine.</summary>
public sealed class EnemyParalysis : EnemyHoming
{
    [Inject(Optional = true)]
    readonly PlayerBase? _PlayerBase = null;

    public bool _IsHoming { get; init; }
    public required float _ParalysisTime { get; init; }

    protected override Vector3? FindAim() => _IsHoming ? base.FindAim() : null;

    protected override void OnEnding(EnumObjectDestroyCall call)
    {
        if (call == EnumObjectDestroyCall.Player)
            _PlayerBase?.Paralysis(_ParalysisTime);
    }
}
