using System.Collections.Concurrent;

namespace Vell.Desktop;

/// <summary>Synthesises clips on worker threads and keeps the results.</summary>
public sealed class SampleCache
{
    /// <summary>
    /// Effects are small and all stay. A piece of music takes some 13 MB, so only the latest does: the music that comes
    /// back after a guard's floor is made again, and starts about a second late.
    /// </summary>
    const int PiecesKept = 1;
    const float LongestEffectSeconds = 15;

    /// <summary>Long enough for the mixer to fade out the piece that the new one replaces and let go of it.</summary>
    static readonly TimeSpan ReplacedPieceFade = TimeSpan.FromMilliseconds(100);

    readonly ConcurrentDictionary<AudioClip, Lazy<Task<Pcm>>> _renders = [];
    readonly List<AudioClip> _recentPieces = [];

    /// <summary>
    /// Making a piece takes twice its own size in working space. A boss floor asks for three pieces within seconds, so
    /// they are made one after the other: each takes about a second.
    /// </summary>
    readonly SemaphoreSlim _pieceTurn = new(1);

    /// <summary>Makes the effects ahead of their first use, one at a time so as to leave the other cores to the game.</summary>
    public Task PrepareEffects(ContentFolder content) =>
        Task.Run(async () =>
        {
            foreach (
                var clip in content
                    .List(Sounds.Folder)
                    .Select(path => AudioClip.Load(content, path))
                    .OfType<AudioClip>()
            )
                await RenderOf(clip);
        });

    /// <summary>The clip's samples, or none while they are being made. For the game's thread only.</summary>
    public Pcm? SamplesOf(AudioClip clip)
    {
        if (IsPiece(clip))
            KeepAsLatest(clip);
        return RenderOf(clip) is { IsCompletedSuccessfully: true } render ? render.Result : null;
    }

    static Pcm Render(AudioClip clip)
    {
        try
        {
            return Synthesiser.Render(clip.Score);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            throw;
        }
    }

    Task<Pcm> RenderOf(AudioClip clip) =>
        _renders.GetOrAdd(clip, wanted => new(() => Task.Run(() => RenderInTurn(wanted)))).Value;

    async Task<Pcm> RenderInTurn(AudioClip clip)
    {
        if (!IsPiece(clip))
            return Render(clip);
        await _pieceTurn.WaitAsync();
        try
        {
            // Making a piece is the peak of the game's memory, so the piece it replaces goes first. A change of music
            // hides the pause.
            await Task.Delay(ReplacedPieceFade);
            Heap.GiveBack();
            return Render(clip);
        }
        finally
        {
            _pieceTurn.Release();
        }
    }

    static bool IsPiece(AudioClip clip) => clip.Length > LongestEffectSeconds;

    void KeepAsLatest(AudioClip piece)
    {
        _recentPieces.Remove(piece);
        _recentPieces.Add(piece);
        if (_recentPieces.Count <= PiecesKept)
            return;
        _renders.TryRemove(_recentPieces[0], out _);
        _recentPieces.RemoveAt(0);
    }
}
