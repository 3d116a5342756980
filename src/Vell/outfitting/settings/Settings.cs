namespace Vell;

/// <summary>
/// The settings scene. Every change applies at once and is written as the player makes it, so that neither closing the
/// game here nor a crash loses one; everything is applied and saved again on every way out.
/// </summary>
public sealed class Settings : DisposeBase
{
    const string AttachmentFile = "Inquiry/InquiryData.bin";

    readonly SystemData _SystemData = SystemData.GetInstance();

    /// <summary>The settings as the system save was last given them to write.</summary>
    SystemDataSettings? _Kept;

    [Inject]
    List<SettingsBase> _SettingList = null!;

    public required FixedButton _HomeButton { get; init; }
    public required FixedButton _SoundTrackButton { get; init; }
    public required FixedButton _KeyConfigButton { get; init; }
    public required FixedButton _InquiryButton { get; init; }
    public required FixedButton _EditFriendButton { get; init; }
    public required UiText _FriendNumText { get; init; }
    public required UiField _ScoreNameField { get; init; }
    public required CommonCheckWindow _CheckInquiriesWindow { get; init; }

    public void ChangeBgmVolume() => Apply(_SettingList.First(widget => widget.Type == EnumSettingsType.Sound_BGM));

    public void ChangeSeVolume() => Apply(_SettingList.First(widget => widget.Type == EnumSettingsType.Sound_SE));

    public void Save()
    {
        _SettingList.ForEach(Apply);
        _SystemData.Save();
        Game.Current.Preferences.Set(ScoreName, _ScoreNameField.Text);
    }

    public void ChangeScene(string name)
    {
        Save();
        StartSequence(SceneLoader.LoadScene(name));
    }

    public void SaveMailAttachFile()
    {
        var inquiry = QrInquiryTable.OfThisPlayer();
        var body =
            "\n\n\n\n---------以下の内容はそのままで---------\n\n"
            + $"Device     : {Device.Model}\nOS         : {Device.SystemName}\nAppli Ver. : {Application.Version}\nID         : {inquiry.Id}\n";
        OpenMailer.Open(
            Application.Identifier,
            Application.SupportAddress,
            Application.ProductName,
            body,
            WriteAttachment(inquiry)
        );
    }

    /// <returns>The attachment's path, or null when it could not be written: the mail goes without it.</returns>
    static string? WriteAttachment(QrInquiryTable inquiry)
    {
        var files = Game.Current.Files;
        try
        {
            files.Replace(AttachmentFile, inquiry.Encipher());
            return files.PathOf(AttachmentFile);
        }
        catch (Exception error) when (DataFiles.IsFileError(error) || error is InvalidOperationException)
        {
            Log.Error($"The inquiry could not be written: {error.Message}");
            return null;
        }
    }

    protected override void OnCreate()
    {
        _ScoreNameField.Text = Game.Current.Preferences.Get(ScoreName);
        // The language chosen here applies at once, to this line as to every other.
        Listen(
            AfterFrames
                .Select(_ => (_SystemData.TwitterData.FriendList.Count, _SystemData.Settings.Language))
                .DistinctUntilChanged(),
            shown =>
                _FriendNumText.Text = LanguageManager.GetText(
                    "Txt_FriendManager_FriendNum",
                    shown.Count,
                    FriendManager.FriendMax
                )
        );
        LeadTo(_HomeButton, "CharacterSelect");
        LeadTo(_SoundTrackButton, SoundTrackScene.Name);
        LeadTo(_EditFriendButton, FriendScene.Name);
        LeadTo(_KeyConfigButton, "KeyConfig");
        Listen(_InquiryButton.ClickEvent, _ => _CheckInquiriesWindow.Owner.SetActive(true));
        Listen(
            _CheckInquiriesWindow.ResultEvent.Where(answer => answer == CommonCheckWindow.EnumResult.OK),
            _ => SaveMailAttachFile()
        );

        void LeadTo(FixedButton button, string scene) => Listen(button.ClickEvent, _ => ChangeScene(scene));
    }

    protected override void OnStart()
    {
        var settings = _SystemData.Settings;
        foreach (var widget in _SettingList)
            widget.SetData(
                widget.Type switch
                {
                    EnumSettingsType.Control => settings.MoveMode,
                    EnumSettingsType.Quality => settings.Quality,
                    EnumSettingsType.Sound_BGM => settings.Volume.BGM,
                    EnumSettingsType.Sound_SE => settings.Volume.SE,
                    _ => (object)settings.Language,
                }
            );

        // Only now do the widgets hold the settings, so only now may a change be taken from them.
        _Kept = settings;
        foreach (var widget in _SettingList)
            Listen(widget.Edited, _ => KeepSettings());
        Listen(_ScoreNameField.Changed, name => Game.Current.Preferences.Set(ScoreName, name));
        // Closing the window in the middle of a drag.
        Listen(Game.Current.Paused.Where(isPaused => isPaused), _ => KeepSettings());
    }

    /// <summary>Writes the settings once they differ from what the system save last took.</summary>
    void KeepSettings()
    {
        _SettingList.ForEach(Apply);
        if (_SystemData.Settings == _Kept)
            return;
        _Kept = _SystemData.Settings;
        _SystemData.Save();
    }

    void Apply(SettingsBase widget)
    {
        var (settings, value) = (_SystemData.Settings, Convert.ToInt32(widget.GetData()));
        _SystemData.Settings = widget.Type switch
        {
            EnumSettingsType.Control => settings with { MoveMode = (EnumMoveMode)value },
            EnumSettingsType.Quality => settings with { Quality = (EnumQualitySetting)value },
            EnumSettingsType.Sound_BGM => settings with { Volume = settings.Volume with { BGM = value } },
            EnumSettingsType.Sound_SE => settings with { Volume = settings.Volume with { SE = value } },
            _ => settings with { Language = (EnumLanguageSetting)value },
        };
    }
}

public sealed class SettingsInstaller : Installer
{
    public override void InstallBindings(Bindings bind) => bind.AllFromScene<SettingsBase>();
}
