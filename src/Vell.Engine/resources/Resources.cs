namespace Vell.Engine;

/// <summary>The current game's resources by path. A missing one is none, never a fault.</summary>
public static class Resources
{
    public static ContentFolder Content => Game.Current.Host.Content;

    public static T? Load<T>(string path)
        where T : class => Content.Withholds(path) ? null : Game.Current.Catalog.Find<T>(path);

    /// <summary>A load that is done in the next frame. A sequence waits with <c>yield return load.Done</c>.</summary>
    public static ResourceLoad<T> LoadAsync<T>(string path)
        where T : class => new(Load<T>(path), Time.FrameCount + 1);

    public static string? Text(string path) => Content.Text(path);

    /// <summary>The text of the file at a path, and of every file in the folder of that path, in order.</summary>
    public static IEnumerable<string> Texts(string path) =>
        Content.List(path).Prepend(path).Select(Content.Text).OfType<string>();
}

/// <summary>A resource on its way in.</summary>
public sealed class ResourceLoad<T>(T? asset, int readyFrame)
    where T : class
{
    public bool IsDone => Time.FrameCount >= readyFrame;

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The resource; none before the load is done, and for a missing path.</summary>
    public T? Asset => IsDone ? asset : null;
}
