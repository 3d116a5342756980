namespace Vell;

public partial class GameMain : DisposeBase
{
    public PlayerBase? GetPlayer() => Game.Current.Scenes.Find<PlayerBase>();
}
