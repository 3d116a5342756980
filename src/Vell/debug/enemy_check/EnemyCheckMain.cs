/*
 * Sets up each enemy in the scene by the id in its object's name, then listens to the frames and
 * pushes the dummy for each movement key held. It also passes a debug hit to living enemies on
 * request.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vell;

/// <summary>Takes the place of the run controller: it sets the scene's enemies up and pushes the dummy machine.</summary>
public sealed class EnemyCheckMain : GameMain
{
    static readonly (Key Key, Vector3 Direction)[] Pushes =
    [
        (Key.W, Vector3.Forward),
        (Key.A, -Vector3.UnitX),
        (Key.D, Vector3.UnitX),
        (Key.S, Vector3.Back),
    ];

    [Inject]
    List<EnemyBase> _EnemyList = null!;

    [Inject]
    PlayerBase? _DummyPlayer = null;

    /// <summary>
    /// Null when the bound machine is of another kind; PushMachine then does nothing.
    /// </summary>
    EnemyCheckPlayer? _EnemyCheckPlayer;

#pragma warning disable CS8618 // None of the run's set-up takes place, so none of its references is read.
    [SetsRequiredMembers]
    public EnemyCheckMain() { }
#pragma warning restore CS8618

    public void HitEventButtonClick()
    {
        foreach (var enemy in _EnemyList.Where(enemy => enemy.IsAlive()))
            enemy.DebugHitEvent.OnNext(true);
    }

    protected override void OnCreate()
    {
        _EnemyCheckPlayer = _DummyPlayer as EnemyCheckPlayer;
        foreach (var enemy in _EnemyList)
        {
            // The names are checked first because Parse throws on an unknown one, and would accept
            // a number such as "3" as an id.
            if (Enum.GetNames<EnumEnemyId>().Contains(enemy.Owner.Name))
                enemy.InitData(Enum.Parse<EnumEnemyId>(enemy.Owner.Name), TowerFloors.First, null, null, true);
            else
                Log.Error($"\"{enemy.Owner.Name}\" is not the id of an enemy, so it was not set up.");
        }
        Listen(Frames, PushMachine);
    }

    /// <summary>
    /// Left empty on purpose of the override: the base class's own start does not run.
    /// </summary>
    protected override void OnStart() { }

    void PushMachine()
    {
        // Held keys add up, so W and D together push diagonally, while A and D cancel out.
        foreach (var (key, direction) in Pushes)
            if (Game.Current.Input.IsHeld(key))
                _EnemyCheckPlayer?.Move(direction);
    }
}
