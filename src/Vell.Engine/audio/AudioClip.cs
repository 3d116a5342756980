namespace Vell.Engine;

/// <summary>A sound or a piece of music. It holds only the score: samples are made by a host that has a device.</summary>
public sealed class AudioClip(string path, Score score)
{
    public const string Folder = "Audio";

    /// <summary>The resource path, such as "Audio/SE/Goal".</summary>
    public string Path { get; } = path;
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];
    public Score Score { get; } = score;

    /// <summary>Seconds.</summary>
    public float Length => Score.Length;

    /// <summary>The one clip at a path. A missing score gives none; so does a faulty one, which is logged.</summary>
    public static AudioClip? Load(ContentFolder content, string path)
    {
        var (clip, fault) = content.Derive(path, () => Read(content, path));
        if (fault is not null)
            Log.Error(fault);
        return clip;
    }

    static (AudioClip? Clip, string? Fault) Read(ContentFolder content, string path)
    {
        if (!content.List(Folder).Contains(path))
            return default;
        try
        {
            return (new(path, ScoreParser.Parse(path, content.Text)), null);
        }
        catch (FormatException fault)
        {
            return (null, fault.Message);
        }
    }
}
