namespace Vell;

/// <summary>Each click flips the flag that says the item window is shown.</summary>
public sealed class WindowButton : DisposeBase
{
    protected override void OnStart()
    {
        var gameData = GameData.GetInstance();
        Listen(Owner.Pointer.Click, _ => gameData.DispItemWindow = !gameData.DispItemWindow);
    }
}
