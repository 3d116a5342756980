using static Vell.Constant;

namespace Vell.Tools;

/// <summary>
/// A machine on a quiet strip of floor that fires one weapon from its first button at targets that stand still. The
/// targets take hits the way an enemy without resistances does: on contact, once for each attack that meets them.
/// </summary>
sealed class FiringTrial : IDisposable
{
    const float TargetRadius = 0.45f;
    const int LongestTrial = 15;
    const int RoundsToSpare = 9999;
    const int SettlingFrames = 5;

    readonly TestGame _game;
    readonly Vector3 _start;
    readonly AttackButtonArea _buttons;

    /// <summary>The walls of the floor are taken away, so that nothing but the targets stops a shot.</summary>
    public FiringTrial(EnumMachineType machine)
    {
        _game = new TestGame();
        _game.StartRun(new RunSetup { Machine = machine });
        _game.ClearTheWay();
        foreach (var wall in _game.Floor.Owner.GetAllInChildren<Collider>())
            wall.Enabled &= wall.Owner.Layer != Layers.Wall;
        _game.Step();
        (_start, _buttons) = (_game.Machine.Transform.Position, _game.Find<AttackButtonArea>());
    }

    public PlayerBase Machine => _game.Machine;

    /// <summary>The damage that a weapon deals while its button is held, with the machine's factors.</summary>
    /// <param name="targets">Where the targets stand: across, up and ahead of the machine.</param>
    public float Damage(EnumItemId weapon, float seconds, params Vector3[] targets)
    {
        _game.PlaceMachine(_start);
        var isCarried = !CommonMethods.CheckDefaultWeapon(weapon);
        if (isCarried)
        {
            _game.Run.InventoryTable[weapon] = RoundsToSpare;
            _buttons.GetItem(weapon);
            _buttons.ChangeEquip(weapon, EnumItemId.None);
        }
        var hits = new List<float>();
        var (across, ahead) = (_game.Machine.Transform.Right, _game.Machine.Transform.Forward);
        var placed = targets
            .Select(offset =>
                _game.AddTarget(
                    _start + across * offset.X + Vector3.Up * offset.Y + ahead * offset.Z,
                    hits,
                    TargetRadius
                )
            )
            .ToList();
        _game.Step(SettlingFrames);

        _game.Hold(Key.J, seconds);
        // Bricks and fields may stand for ever; whatever they have done by then counts.
        for (
            var frame = 0;
            frame < LongestTrial * Time.FramesPerSecond && _game.FindAll<AttackBase>().Count > 0;
            frame++
        )
        {
            _game.Flags.IsCompelUpdate = true;
            _game.Step();
        }

        placed.ForEach(target => target.Destroy());
        CommonEvents.MapEvents.TriggerRemoveAllAttackEvent();
        _game.FindAll<Wormhole>().ForEach(hole => hole.Owner.Destroy());
        if (isCarried)
            _game.Run.InventoryTable[weapon] = 0;
        _game.Step();
        return hits.Sum();
    }

    public void Dispose() => _game.Dispose();
}
