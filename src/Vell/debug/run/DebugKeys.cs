namespace Vell;

/// <summary>F1 opens and closes the debug window, F2 the overlays.</summary>
sealed class DebugKeys : DisposeBase
{
    public required SceneObject Display { get; init; }

    protected override void OnCreate() => Listen(Frames, ReadKeys);

    void ReadKeys()
    {
        var input = Game.Current.Input;
        if (input.WentDown(Key.F1))
            GameData.GetInstance().DispDebugModeWindow ^= true;
        if (input.WentDown(Key.F2))
            Display.SetActive(!Display.IsActiveSelf);
    }
}
