namespace Vell;

// What is laid on the floor during play, in limited numbers: the player's wormholes and the enemies' mines.
public partial class FloorManager
{
    const int WormholeSlots = 2;
    const int MineSlots = 12;

    readonly Wormhole?[] _Wormholes = new Wormhole?[WormholeSlots];
    readonly IDisposable?[] _WarpEvents = new IDisposable?[WormholeSlots];
    readonly Mine?[] _EnemyMines = new Mine?[MineSlots];
    int _AddWormholeIndex;

    /// <summary>Takes a wormhole in place of the oldest.</summary>
    public void AddWormhole(Wormhole wormhole)
    {
        int slot = _AddWormholeIndex;
        EmptyWormholeSlot(slot);
        wormhole.Index = slot;
        _Wormholes[slot] = wormhole;
        _WarpEvents[slot] = wormhole.Warp.Subscribe(Warp);
        _AddWormholeIndex = OtherSlot(slot);
    }

    /// <summary>The highest free mine slot, or -1 when the floor holds all the mines it can.</summary>
    public int GetCanSetupMineIndex() => Array.FindLastIndex(_EnemyMines, mine => !mine.IsAlive());

    public void SetupMine(Mine mine, int index)
    {
        if (index is >= 0 and < MineSlots)
            _EnemyMines[index] = mine;
    }

    static int OtherSlot(int slot) => (slot + 1) % WormholeSlots;

    void Warp(Wormhole.WarpData warp)
    {
        var exit = _Wormholes[OtherSlot(warp.WormholeIndex)];
        if (!exit.IsAlive())
            return;
        exit.AddExcludeList(warp.WarpObject);
        var traveller = warp.WarpObject.Transform;
        traveller.Position = exit.Transform.Position + Vector3.Up * traveller.Position.Y;
    }

    void EmptyWormholeSlot(int slot)
    {
        _Wormholes[slot]?.Owner.Destroy();
        _WarpEvents[slot]?.Dispose();
        (_Wormholes[slot], _WarpEvents[slot]) = (null, null);
    }
}
