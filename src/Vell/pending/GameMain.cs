/*
 * Exposes streams about the player and the map, and looks the player up on request.
 */
namespace Vell;

public partial class GameMain : DisposeBase
{
    public Observable<SceneObject> PlayerLoadedEvent { get; } = new Subject<SceneObject>();
    public Observable<SceneObject> MapStartEvent { get; } = new Subject<SceneObject>();
    public Observable<bool> MapClearEvent { get; } = new Subject<bool>();

    public Observable<int> MapReStartEvent { get; } = new Subject<int>();

    /// <summary>
    /// Searches anew on each call and caches nothing. The ! has no effect at run time, so call this
    /// only while a player is in a scene.
    /// </summary>
    public PlayerBase GetPlayer() => Game.Current.Scenes.Find<PlayerBase>()!;

    public void HitTrap() { }

    public void EscapeTrap() { }

    public void DispMineMessage() { }

    public void MineExplosion() { }
}
