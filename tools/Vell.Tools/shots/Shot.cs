using System.Text.Json;

namespace Vell.Tools;

/// <summary>One subject of "dev.sh shots". It stages a game headless and has the studio save pictures of it.</summary>
public abstract class Shot
{
    /// <summary>"PauseMenuShot" is called "pause-menu".</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Shot), ""));

    /// <summary>A shot with text is taken once in each language.</summary>
    public virtual bool HasText => true;

    public abstract void Take(Studio studio);
}
