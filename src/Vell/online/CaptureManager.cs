namespace Vell;

/// <summary>Takes the screenshots that go with posts.</summary>
public sealed class CaptureManager : DisposeBase
{
    public const string AssistCapture = "TweetCapture.png";
    public const string ScoreCapture = "ScoreCapture.png";

    Texture? _RenderTexture;

    /// <summary>
    /// The PNG of the last capture of each name at this launch, held whether or not the disk took it: a file left by
    /// an earlier run, or by a write that failed, shows another screen.
    /// </summary>
    readonly Dictionary<string, byte[]> _Taken = [];

    /// <summary>The names whose capture is under way, and not yet held.</summary>
    readonly HashSet<string> _Taking = [];

    /// <summary>The copy that the last capture wrote, megabytes that the next one fills again once that write is over.</summary>
    Texture? _Shot;
    BackgroundWrite? _Writing;

    public static string SavePath => Game.Current.Files.PathOf("Capture");

    /// <summary>Writes the screen, as it is at the end of this frame, to a file of the capture folder.</summary>
    public Sequence Capture(string name) => StartSequence(OldCapture(name));

    /// <summary>The same as <see cref="Capture"/>: the picture always arrives without holding up the frame.</summary>
    public Sequence AsyncCapture(string name) => Capture(name);

    /// <summary>The screen as it was last captured, as PNG; empty before the first capture.</summary>
    public byte[] GetCaptureBytes() => _RenderTexture?.EncodePng() ?? [];

    /// <summary>Whether a capture of that name is under way, so that <see cref="Taken"/> is still to come.</summary>
    public bool IsTaking(string name) => _Taking.Contains(name);

    /// <summary>The PNG of the last capture of that name at this launch; none before the first.</summary>
    public byte[]? Taken(string name) => _Taken.GetValueOrDefault(name);

    /// <summary>An earlier capture's PNG bytes; none when there is none or it cannot be read.</summary>
    public static byte[]? Read(string name)
    {
        try
        {
            return Game.Current.Files.ReadBytes(Path.Combine(SavePath, name));
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            return null;
        }
    }

    Steps OldCapture(string name)
    {
        // What was held of the name shows an earlier screen from now on.
        _Taken.Remove(name);
        _Taking.Add(name);
        Texture? picture = null;
        ScreenCapture.AtEndOfFrame(screen => picture = screen);
        yield return Wait.Until(() => picture is not null);
        _RenderTexture = picture;

        // Encoding takes tens of milliseconds, more than a frame has. The capture's texture is taken again by the next capture.
        var shot = _Shot = picture!.CopyInto(_Writing is { IsDone: false } ? null : _Shot);
        byte[]? png = null;
        var writing = _Writing = Game.Current.Files.ReplaceInBackground(
            Path.Combine(SavePath, name),
            () => png = shot.EncodePng()
        );
        yield return Wait.Until(() => writing.IsDone);
        _Taking.Remove(name);
        if (png is not null)
            _Taken[name] = png;
        if (writing.Error is { } error)
            Log.Error($"Cannot write the screenshot {name}: {error}");
    }
}
