namespace Vell;

/// <summary>The screen on which a pad is set up: its two attack buttons, its sticks and its cross key.</summary>
public sealed class KeyConfig : DisposeBase
{
    [Inject]
    JoyStickInputManager _Input = null!;

    readonly SystemData _SystemData = SystemData.GetInstance();
    EnumKeyConfigType? _Editing;
    bool _IsWait;

    /// <summary>A key other than a pad button came while editing: on the keyboard it already has a job of its own.</summary>
    bool _IsRefused;

    /// <summary>The settings, from which the player came.</summary>
    const string SettingsScene = "Settings";

    public required FixedButton _HomeButton { get; init; }

    /// <summary>Back to the settings, one step; Escape presses it.</summary>
    public required FixedButton _BackButton { get; init; }
    public required IReadOnlyList<(EnumStickType Type, FixedButton Button)> _StickButtons { get; init; }
    public required IReadOnlyList<KeyConfigItem> _KeyConfigItems { get; init; }
    public required StickSettingsWindow _SettingWindow { get; init; }

    Dictionary<EnumKeyConfigType, Key> Keys => _SystemData.Data.KeyConfigTable;

    protected override void OnCreate()
    {
        foreach (var row in _KeyConfigItems)
            Listen(row._ChangeButton.ClickEvent, () => (_Editing, _IsWait, _IsRefused) = (row.Type, true, false));
        foreach (var (type, button) in _StickButtons)
            Listen(button.ClickEvent, () => SetUpStick(type));

        // The left mouse button and Escape work this screen, so they cannot be what the player means.
        Listen(_Input.All.Where(key => !_IsWait && key is not (Key.MouseLeft or Key.Escape)), Assign);
        Listen(AfterFrames, Refresh);
        Listen(_HomeButton.ClickEvent, () => Leave(GameMain.HubScene));
        Listen(_BackButton.ClickEvent, () => Leave(SettingsScene));
    }

    void Assign(Key key)
    {
        if (_Editing is not { } edited)
            return;
        if (!key.IsPadButton())
        {
            _IsRefused = true;
            return;
        }
        var other = edited == EnumKeyConfigType.Attack1 ? EnumKeyConfigType.Attack2 : EnumKeyConfigType.Attack1;
        if (Keys[other] == key)
            Keys[other] = Keys[edited];
        (Keys[edited], _Editing) = (key, null);
    }

    void SetUpStick(EnumStickType type)
    {
        (_Editing, _IsRefused) = (null, false);
        _SettingWindow.Owner.SetActive(true);
        _SettingWindow.InitData(type);
    }

    void Refresh()
    {
        for (int i = 0; i < _KeyConfigItems.Count; i++)
        {
            var row = _KeyConfigItems[i];
            row.SetData(Keys[row.Type]);
            row.IsSelected = row.IsEditting = row.Type == _Editing;
            row.IsRefused = row.IsEditting && _IsRefused;
        }
        _IsWait = false;
    }

    void Leave(string scene)
    {
        _SystemData.Save();
        StartSequence(SceneLoader.LoadScene(scene));
    }
}
