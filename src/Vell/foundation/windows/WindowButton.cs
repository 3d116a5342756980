namespace Vell;

/// <summary>Each click flips the flag that says the item window is shown.</summary>
public sealed class WindowButton : DisposeBase
{
    protected override void OnStart()
    {
        var gameData = GameData.GetInstance();
        Owner.Pointer.Click.Subscribe(_ => gameData.DispItemWindow = !gameData.DispItemWindow).AddTo(DisposeItems);
    }
}
