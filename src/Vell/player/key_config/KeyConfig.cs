namespace Vell;

/// <summary>The scene in which the player assigns the two weapon keys and sets up a pad's sticks. Leaving it saves.</summary>
public sealed class KeyConfig : DisposeBase
{
    readonly SystemData _SystemData = SystemData.GetInstance();

    [Inject]
    JoyStickInputManager Input = null!;

    KeyConfigItem? _editing;

    /// <summary>Keeps the press that began the editing from being taken as the new key.</summary>
    bool _IsWait;

    public required FixedButton _HomeButton { get; init; }
    public required IReadOnlyDictionary<EnumStickType, FixedButton> _SetStickButtons { get; init; }
    public required IReadOnlyList<KeyConfigItem> _KeyConfigItems { get; init; }
    public required StickSettingsWindow _LeftSettingWindow { get; init; }

    protected override void OnCreate()
    {
        foreach (var item in _KeyConfigItems)
        {
            item.InitData(item.Type, _SystemData.Data.KeyConfigTable[item.Type]);
            Listen(item._SetButton.ClickEvent, () => (_editing, _IsWait) = (item, true));
        }
        foreach (var (stick, button) in _SetStickButtons)
            Listen(button.ClickEvent, () => SetUp(stick));

        // The left mouse button is the finger that works every screen, so it cannot also be a weapon key.
        Listen(Input.All.Where(key => !_IsWait && key is not (Key.MouseLeft or Key.Escape)), key => Assign(key));
        Listen(AfterFrames, ShowEditing);
        Listen(_HomeButton.ClickEvent, GoHome);
    }

    void SetUp(EnumStickType stick)
    {
        _editing = null;
        _LeftSettingWindow.Owner.SetActive(true);
        _LeftSettingWindow.InitData(stick);
    }

    /// <summary>A key that the other weapon has is swapped with it.</summary>
    void Assign(Key key)
    {
        if (_editing is not { } edited)
            return;
        _KeyConfigItems.FirstOrDefault(item => item.KeyCode == key)?.SetData(edited.KeyCode);
        edited.SetData(key);
        _editing = null;
    }

    void ShowEditing()
    {
        for (var i = 0; i < _KeyConfigItems.Count; i++)
            _KeyConfigItems[i].IsEditting = _KeyConfigItems[i].IsSelected = _KeyConfigItems[i] == _editing;
        _IsWait = false;
    }

    void GoHome()
    {
        foreach (var item in _KeyConfigItems)
            _SystemData.Data.KeyConfigTable[item.Type] = item.KeyCode;
        _SystemData.Save();
        this.GoTo(MenuScenes.Hub);
    }
}

public sealed class KeyConfigInstaller : Installer
{
    public override void InstallBindings(Bindings bind) { }
}
