/*
 * Plays the game's music from a list, with pause, skipping and three play modes. OnCreate fills
 * the list, then wires the buttons and two checks that run on every frame. A track starts through
 * SoundPlay, which loads the clip over several frames and ends in Play or, on failure, in Stop. No
 * event tells that a track has ended: the frame check sees that _IsPlay is still set while the
 * source is silent, and calls GoOn to choose the next one. _IsLoad holds those checks back while a
 * clip is loading.
 */
namespace Vell;

/// <summary>The soundtrack scene: a player for every piece of music in the game.</summary>
public sealed class SoundTrack : DisposeBase
{
    /// <summary>
    /// No row has this index, so every track counts as different from the playing one.
    /// </summary>
    const int NoTrack = -1;

    readonly List<SoundItem> _SoundItems = [];

    [Inject]
    BgmManager _BgmManager = null!;

    IReadOnlyList<SoundData> _SoundData = [];
    int[] _ShuffleOrder = [];
    /// <summary>
    /// Position in _ShuffleOrder of the track that the shuffle reached last.
    /// </summary>
    int _ShuffleIndex;
    /// <summary>
    /// The marked row. It can differ from _PlayingIndex when the player picks another row during a
    /// pause.
    /// </summary>
    int _SelectIndex;
    int _PlayingIndex = NoTrack;
    int _AudioLength;
    /// <summary>
    /// True while the music is meant to sound. A pause clears it, which is how a paused source is
    /// told from one that has reached its end.
    /// </summary>
    bool _IsPlay;
    bool _IsLoad;
    EnumPlayMode _PlayMode;

    /// <summary>
    /// The mode button's number is cast straight to this enum, so the order of the members has to
    /// match the button's states.
    /// </summary>
    public enum EnumPlayMode
    {
        /// <summary>In order, and again from the top.</summary>
        Repeat,

        /// <summary>Each track once, in a random order.</summary>
        Shuffle,

        /// <summary>In order, to the end of the list.</summary>
        Single,
    }

    public required SceneObject _MusicListParent { get; init; }
    public required Template _MusicListItem { get; init; }
    public required UiText _MusicTitleText { get; init; }
    public required UiText _MusicTimeText { get; init; }
    public required UiSlider ProgressGauge { get; init; }
    public required UiText ModeText { get; init; }
    public required FixedButton _HomeButton { get; init; }

    /// <summary>Back to the settings, one step; Escape presses it.</summary>
    public required FixedButton _BackButton { get; init; }
    public required FixedButton _PrevButton { get; init; }
    public required FixedButton _NextButton { get; init; }
    public required ToggleButton _PlayButton { get; init; }
    public required MultiToggleButton _ModeButton { get; init; }
    public required AudioSource _AudioSource { get; init; }

    /// <summary>Without its table the player lists nothing, and its home button still leads out.</summary>
    public void FileLoad() => _SoundData = new SoundTrackData(optional: true).SoundDatas;

    public void CreateSoundList()
    {
        foreach (var (index, track) in _SoundData.Index())
        {
            var item = _MusicListItem.Instantiate(_MusicListParent).Require<SoundItem>();
            item.SetData(index, track.Title);
            Listen(item.Click.Where(_ => !_IsLoad), SoundItemClick);
            _SoundItems.Add(item);
        }
        // Marks the first row without starting it, since _IsPlay is still false. With an empty
        // list there is no row to mark and nothing happens.
        SoundItemClick(0);
    }

    /// <summary>
    /// Marks the row, and switches the music only if another track is playing. During a pause the
    /// choice just waits for the play button.
    /// </summary>
    public void SoundItemClick(int index)
    {
        _SelectIndex = index;
        _SoundItems.ForEach(item => item.SelectItem(index));
        if (_IsPlay && index != _PlayingIndex)
            BeginAt(index);
    }

    public Steps SoundPlay(int index)
    {
        // Set before the old track is stopped: otherwise the frame check would take the silence
        // during loading for the end of a track and call GoOn.
        _IsLoad = true;
        if (index != _PlayingIndex)
            _AudioSource.Stop();
        var load = Resources.LoadAsync<AudioClip>(_SoundData[index].Path);
        yield return load.Done;
        _IsLoad = false;

        // A failed load ends playback only if nothing sounds. When the playing track itself was
        // asked for again, it was not stopped above and simply goes on.
        if (load.Asset is { } clip)
            Play(index, clip);
        else if (!_AudioSource.IsPlaying)
            Stop();
    }

    /// <summary>
    /// Puts the starting track first and the others behind it in random order. With four tracks and
    /// start 2 this may give 2, 0, 3, 1. The position stays at 0 because that entry is the one
    /// being played.
    /// </summary>
    public void CreateShuffleList(int start)
    {
        _ShuffleIndex = 0;
        _ShuffleOrder =
        [
            start,
            .. Enumerable.Range(0, _SoundData.Count).Where(index => index != start).OrderBy(_ => Rng.Value),
        ];
    }

    /// <summary>Plays any track but the present one.</summary>
    public Steps ShufflePlay()
    {
        _IsPlay = false;
        return SoundPlay(
            Lottery.DetermineFromList([.. Enumerable.Range(0, _SoundData.Count).Where(index => index != _PlayingIndex)])
        );
    }

    protected override void OnCreate()
    {
        FileLoad();
        CreateSoundList();
        _AudioSource.Volume = SoundVolume.Music;
        // The menu music has to stop, or it would sound together with the tracks played here.
        _BgmManager.Stop();
        Game.Current.KeepsScreenAwake = true;
        ChangeMode(EnumPlayMode.Repeat);

        Listen(_PlayButton.SingleClickEvent.Where(_ => !_IsLoad), PlayOrPause);
        Listen(_PrevButton.ClickEvent.Where(_ => _IsPlay), _ => Skip(-1));
        Listen(_NextButton.ClickEvent.Where(_ => _IsPlay), _ => Skip(1));
        Listen(_ModeButton.Click, mode => ChangeMode((EnumPlayMode)mode));
        Listen(_HomeButton.ClickEvent, _ => Leave(MenuScenes.Hub));
        Listen(_BackButton.ClickEvent, _ => Leave(MenuScenes.Settings));
        var loaded = Frames.Where(_ => _PlayingIndex != NoTrack && !_IsLoad);
        // The position is cut to whole seconds before the comparison, so the text is rebuilt about
        // once a second and not in every frame.
        Listen(loaded.Select(_ => ((int)_AudioSource.Position, _AudioLength)).DistinctUntilChanged(), ShowTime);
        Listen(loaded.Where(_ => _IsPlay && !_AudioSource.IsPlaying), _ => GoOn());
    }

    void Play(int index, AudioClip clip)
    {
        (_IsPlay, _PlayingIndex, _AudioLength) = (true, index, (int)clip.Length);
        _AudioSource.Clip = clip;
        _AudioSource.Play();
        _MusicTitleText.Text = _SoundData[index].Title;
        _SoundItems.ForEach(item => item.PlayIndex(index));
        Achievements.CountOneAndRelease(EnumRecordType.SoundTrack);
    }

    /// <summary>
    /// Forgetting the track also silences both frame checks, and the next press of the play button
    /// starts the marked row from its beginning.
    /// </summary>
    void Stop() => (_IsPlay, _PlayingIndex, _PlayButton.Value) = (false, NoTrack, false);

    void BeginAt(int index)
    {
        CreateShuffleList(index);
        StartSequence(SoundPlay(index));
    }

    void PlayOrPause(bool plays)
    {
        // Resuming makes sense only if the marked row is the one that was paused. On a pause this
        // clears _IsPlay before the source falls silent, so the frame check does not move on.
        _IsPlay = plays && _SelectIndex == _PlayingIndex;
        if (!plays)
            _AudioSource.Pause();
        else if (_IsPlay)
            _AudioSource.Resume();
        else if (_SoundData.Count > 0)
            BeginAt(_SelectIndex);
        else
            Stop();
    }

    /// <summary>
    /// Wraps round at both ends. The count is added first because a remainder keeps the sign in C#:
    /// going back from track 0 of 5 gives (0 - 1 + 5) % 5 = 4. With a single track it comes back to
    /// the same one.
    /// </summary>
    void Skip(int tracks) => StartSequence(SoundPlay((_PlayingIndex + tracks + _SoundData.Count) % _SoundData.Count));

    // The order is made also while paused, so that there is one when the track ends.
    void ChangeMode(EnumPlayMode mode)
    {
        _PlayMode = mode;
        ModeText.Text = LanguageManager.GetText($"Txt_SoundTrack_{mode}");
        if (mode == EnumPlayMode.Shuffle && _PlayingIndex != NoTrack)
            CreateShuffleList(_PlayingIndex);
    }

    void GoOn()
    {
        // The shuffle position moves on inside the condition, so the branch below reads the new
        // entry. With four tracks it stops when the position reaches 4. Repeat never stops here
        // and wraps through Skip.
        if (
            _PlayMode == EnumPlayMode.Shuffle
                ? ++_ShuffleIndex >= _ShuffleOrder.Length
                : _PlayMode == EnumPlayMode.Single && _PlayingIndex == _SoundData.Count - 1
        )
            Stop();
        else if (_PlayMode == EnumPlayMode.Shuffle)
            StartSequence(SoundPlay(_ShuffleOrder[_ShuffleIndex]));
        else
            Skip(1);
    }

    /// <summary>
    /// Minutes are not padded but seconds are: 125 of 203 seconds reads "2:05 / 3:23".
    /// </summary>
    void ShowTime((int Played, int Length) seconds)
    {
        _MusicTimeText.Text =
            $"{seconds.Played / 60}:{seconds.Played % 60:D2} / {seconds.Length / 60}:{seconds.Length % 60:D2}";
        ProgressGauge.Max = seconds.Length;
        ProgressGauge.Value = seconds.Played;
    }

    void Leave(string scene)
    {
        // Undoes what OnCreate switched on; otherwise the screen would stay awake in the next
        // scene too.
        Game.Current.KeepsScreenAwake = false;
        StartSequence(SceneLoader.LoadScene(scene));
    }
}

public sealed class SoundTrackInstaller : Installer
{
    public override void InstallBindings(Bindings bind) { }
}
