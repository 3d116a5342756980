namespace Vell;

public partial class GameMain : DisposeBase
{
    public Observable<SceneObject> PlayerLoadedEvent { get; } = new Subject<SceneObject>();
    public Observable<SceneObject> MapStartEvent { get; } = new Subject<SceneObject>();
    public Observable<bool> MapClearEvent { get; } = new Subject<bool>();

    public PlayerBase? GetPlayer() => Game.Current.Scenes.Find<PlayerBase>();
}
