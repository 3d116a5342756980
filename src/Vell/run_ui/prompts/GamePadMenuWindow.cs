namespace Vell;

/// <summary>The pad's way to the buttons of the HUD.</summary>
public sealed class GamePadMenuWindow : DisposeBase
{
    /// <summary>A line of the menu, and the button of the HUD that it presses, if any.</summary>
    public readonly record struct Entry(FixedButton Button, FixedButton? Presses);

    const int Nothing = -1;

    [Inject]
    JoyStickInputManager _Input = null!;

    int _SelectIndex;

    public required IReadOnlyList<Entry> _MenuButtons { get; init; }

    protected override void OnCreate()
    {
        foreach (var entry in _MenuButtons)
            Listen(entry.Button.ClickEvent, () => Choose(entry));
        ListenToPad(_Input.Down, () => Select((_SelectIndex + 1) % _MenuButtons.Count));
        ListenToPad(_Input.Up, () => Select((_SelectIndex + _MenuButtons.Count - 1) % _MenuButtons.Count));
        ListenToPad(_Input.Decision, () => Choose(_MenuButtons[_SelectIndex]));
        ListenToPad(_Input.Cancel.Merge(_Input.Pause), Dismiss);
    }

    protected override void OnEnable() => Select(0);

    void ListenToPad(Observable<bool> key, Action react) =>
        Listen(key.Where(_ => Owner.IsActive && _SelectIndex != Nothing), react);

    void Select(int index)
    {
        _SelectIndex = index;
        for (int i = 0; i < _MenuButtons.Count; i++)
            _MenuButtons[i].Button.IsSelected = i == index;
    }

    void Choose(Entry entry)
    {
        // The HUD's buttons do nothing while a window is up, so the menu goes first.
        Dismiss();
        entry.Presses?.Click();
    }

    void Dismiss()
    {
        GameData.GetInstance().DispGamePadWindow = false;
        Select(Nothing);
    }
}
