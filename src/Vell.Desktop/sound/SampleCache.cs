using System.Collections.Concurrent;

namespace Vell.Desktop;

/// <summary>Synthesises clips on worker threads and keeps the results.</summary>
sealed class SampleCache
{
    /// <summary>Effects are small and all stay. A piece of music takes some 13 MB, so only the latest few do.</summary>
    const int PiecesKept = 3;
    const float LongestEffectSeconds = 15;

    readonly ConcurrentDictionary<AudioClip, Lazy<Task<Pcm>>> _renders = [];
    readonly List<AudioClip> _recentPieces = [];

    /// <summary>Makes clips ahead of their first use, one at a time so as to leave the other cores to the game.</summary>
    public void Prepare(IEnumerable<AudioClip> clips) =>
        Task.Run(async () =>
        {
            foreach (var clip in clips)
                await RenderOf(clip);
        });

    /// <summary>The clip's samples, or none while they are being made. For the game's thread only.</summary>
    public Pcm? SamplesOf(AudioClip clip)
    {
        if (clip.Length > LongestEffectSeconds)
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
        _renders.GetOrAdd(clip, static wanted => new(() => Task.Run(() => Render(wanted)))).Value;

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
