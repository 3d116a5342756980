namespace Vell.Desktop;

/// <summary>Makes a game heard. The device opens and the clips are made in the background, so no frame waits.</summary>
public sealed class SoundOutput : IDisposable
{
    readonly SampleCache _samples = new();
    readonly Mixer _mixer;
    readonly Task<SoundDevice?> _opening;
    bool _hasBegun;

    public SoundOutput()
    {
        _mixer = new Mixer(_samples.SamplesOf);
        _opening = Task.Run(() => SoundDevice.Open(_mixer));
    }

    /// <summary>Call after stepping the game.</summary>
    public void Follow(Game game)
    {
        if (!_opening.IsCompleted)
            return;
        if (!_hasBegun)
            Begin(game.Host.Content);
        if (_opening.Result is not null)
            _mixer.Follow(game.Audio.Voices);
    }

    public void Dispose() => _opening.Result?.Dispose();

    void Begin(ContentFolder content)
    {
        _hasBegun = true;
        if (_opening.Result is null)
            Console.Error.WriteLine("No audio device was found, so the game runs without sound.");
        else
            _samples.PrepareEffects(content);
    }
}
