/*
 * Relays events through static members: a Trigger method pushes a value into a private subject,
 * and whoever subscribed to the matching observable receives it. Each group is a singleton of the
 * current game, made on first use. The subjects keep no past values, so a listener has to
 * subscribe before the event is raised or it misses it.
 */
namespace Vell;

/// <summary>Events by which the parts of a run reach each other without holding references. They outlive scenes.</summary>
public static class CommonEvents
{
    /// <summary>What happens to the floor.</summary>
    public sealed class MapEvents
    {
        readonly Subject<int> _FloorStart = new();
        /// <summary>
        /// This subject and the two below only ever send true. The arrival is the message, and the
        /// value tells a listener nothing.
        /// </summary>
        readonly Subject<bool> _TrapRoomStart = new();
        readonly Subject<bool> _Goal = new();
        readonly Subject<bool> _RemoveAllAttack = new();

        /// <summary>
        /// Looked up on the current game at each access instead of being kept in a static field, so
        /// subscriptions belong to the game that was current when they were made.
        /// </summary>
        static MapEvents Group => Game.Current.Singleton(static () => new MapEvents());

        public static Observable<int> FloorStartEvent => Group._FloorStart;
        public static Observable<bool> TrapRoomStartEvent => Group._TrapRoomStart;
        public static Observable<bool> GoalEvent => Group._Goal;
        public static Observable<bool> RemoveAllAttack => Group._RemoveAllAttack;

        /// <summary>
        /// Listeners run inside this call, so their work is done by the time it returns.
        /// </summary>
        public static void TriggerFloorStartEvent(int floor) => Group._FloorStart.OnNext(floor);

        public static void TriggerTrapRoomStartEvent() => Group._TrapRoomStart.OnNext(true);

        public static void TriggerGoalEvent() => Group._Goal.OnNext(true);

        public static void TriggerRemoveAllAttackEvent() => Group._RemoveAllAttack.OnNext(true);
    }

    /// <summary>Locks on the buttons of the HUD: true locks, false releases.</summary>
    public sealed class TowerUIEvents
    {
        readonly Subject<bool> _Item = new();
        readonly Subject<bool> _Ammo = new();
        readonly Subject<bool> _Twitter = new();
        readonly Subject<bool> _Attack = new();

        static TowerUIEvents Group => Game.Current.Singleton(static () => new TowerUIEvents());

        public static Observable<bool> ItemButtonLockEvent => Group._Item;
        public static Observable<bool> AmmoButtonLockEvent => Group._Ammo;
        public static Observable<bool> TwitterButtonLockEvent => Group._Twitter;
        public static Observable<bool> AttackButtonLockEvent => Group._Attack;

        /// <summary>
        /// Raises four separate events, since no stream covers all buttons; a new button has to be
        /// added here as well. Locks are not counted: after two calls with true, a single false
        /// already goes out as a release.
        /// </summary>
        public static void TriggerAllButtonLock(bool locked)
        {
            TriggerItemButtonLock(locked);
            TriggerAmmoButtonLock(locked);
            TriggerTwitterButtonLock(locked);
            TriggerAttackButtonLock(locked);
        }

        public static void TriggerItemButtonLock(bool locked) => Group._Item.OnNext(locked);

        public static void TriggerAmmoButtonLock(bool locked) => Group._Ammo.OnNext(locked);

        public static void TriggerTwitterButtonLock(bool locked) => Group._Twitter.OnNext(locked);

        public static void TriggerAttackButtonLock(bool locked) => Group._Attack.OnNext(locked);
    }

    /// <summary>Topics for the help window. Raising one every frame is harmless: the run decides what to show.</summary>
    public sealed class HelpEvents
    {
        readonly Subject<EnumInGameHelpType> _Trigger = new();

        static HelpEvents Group => Game.Current.Singleton(static () => new HelpEvents());

        public static Observable<EnumInGameHelpType> Trigger => Group._Trigger;

        /// <summary>
        /// Passes on every call, repeats included, so a listener has to filter them itself.
        /// </summary>
        public static void TriggerEvent(EnumInGameHelpType topic) => Group._Trigger.OnNext(topic);
    }
}
