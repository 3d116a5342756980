/*
 * Checks music and effect playback through the managers that a TestGame already holds. The tests
 * start sounds, let the game run, and then read the music source or the list of active voices.
 * Volumes come from the shared system settings, which SetVolumes replaces.
 */
namespace Vell.Tests;

public sealed class SoundPlayerTests : IDisposable
{
    readonly TestGame _game = new();
    readonly BgmManager _music;
    readonly SeManager _effects;

    public SoundPlayerTests() => (_music, _effects) = (_game.Find<BgmManager>(), _game.Find<SeManager>());

    float MusicVolume => _music._AudioSource.Volume;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Settings run in tenths: 5 is heard as 0.5 and 10 as 1.
    /// </summary>
    static void SetVolumes(int music, int effects) =>
        SystemData.GetInstance().Settings = SystemData.GetInstance().Settings with { Volume = new(music, effects) };

    [Fact]
    public void Asking_for_the_same_music_does_not_restart_it_unless_it_was_stopped()
    {
        _music.Play(Music.Hub, loop: true);
        _game.Wait(1);
        _music.Play(Music.Hub, loop: true);
        Assert.Equal(1, _music._AudioSource.Position, 0.01f);

        _music.Stop();
        _music.Play(Music.Hub, loop: true);
        Assert.True(_music._AudioSource.IsPlaying);
        Assert.Equal(0, _music._AudioSource.Position);
    }

    [Fact]
    public void A_jingle_calls_back_once_at_its_end_while_the_world_stands_still()
    {
        var calls = new List<string>();
        Time.Scale = 0;
        // This callback must stay silent, because the jingle takes over before the music ends.
        _music.Play(Music.Hub, () => calls.Add("replaced"));
        _music.Play(Music.Boss("TM boss clear"), () => calls.Add("jingle"));

        // The jingle ends between 9.6 and 11.6 seconds, counted in real time since the time scale
        // is zero.
        _game.Wait(9.6f);
        Assert.Empty(calls);
        _game.Wait(2);
        Assert.Equal(["jingle"], calls);
    }

    [Fact]
    public void Fades_cross_the_whole_range_in_their_time_and_leave_the_music_playing()
    {
        SetVolumes(music: 5, effects: 5);
        _music.Play(Music.Hub, loop: true);
        _music.FadeOut(0);
        _game.Wait(1);
        Assert.Equal(0, MusicVolume);
        Assert.True(_music._AudioSource.IsPlaying);

        _music.FadeOut(2);
        // The fade in replaces the fade out just requested. Its two seconds span the range 0 to 1,
        // not 0 to the setting: 0.5 seconds give 0.25, and the setting of 0.5 is reached after one
        // second, where the fade stops.
        _music.FadeIn(2);
        _game.Wait(0.5f);
        Assert.Equal(0.25f, MusicVolume, 0.02f);
        _game.Wait(0.6f);
        Assert.Equal(0.5f, MusicVolume);
    }

    [Fact]
    public void A_changed_setting_reaches_the_managers_but_not_an_objects_own_player()
    {
        SetVolumes(music: 2, effects: 3);
        var own = new FreeSePlayer();
        _game.Add(new SceneObject("Own").With(own));
        _music.Play(Music.Hub, loop: true);
        _effects.Play(EnumSeType.Warning01);
        own.PlayOnShot(Sounds.Sonar);

        SetVolumes(music: 8, effects: 10);
        _game.Step();

        // Voices are listed in the order they started: music goes from 0.2 to 0.8, the shared
        // effect from 0.3 to 1, and the object's own sound keeps 0.3.
        Assert.Equal([0.8f, 1, 0.3f], _game.Game.Audio.Voices.Select(voice => voice.Volume));
    }

    [Fact]
    public void Weapon_sounds_overlap_while_the_shared_channel_plays_only_the_latest()
    {
        _effects.Play(EnumSeType.Damage01);
        _effects.Play(EnumSeType.Damage02);
        _effects.PlayWeaponSe(EnumSeType.Shot01, SeManager.FirstWeaponSlot);
        // Even the same slot used twice keeps both shots sounding, whereas Damage02 has cut off
        // Damage01.
        _effects.PlayWeaponSe(EnumSeType.Shot01, SeManager.FirstWeaponSlot);
        _game.Step();

        Assert.Equal(["Damage02", "Shot01", "Shot01"], _game.Game.Audio.Voices.Select(voice => voice.Clip.Name));
    }
}
