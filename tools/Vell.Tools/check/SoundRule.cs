/*
 * Gathers sound paths from an enum, the static properties of two holder classes, the content
 * folders and the soundtrack's rows, and tries to parse the score at each. The result is lazy:
 * scores are parsed while the caller enumerates the faults, and again if it enumerates twice.
 */
using System.Reflection;

namespace Vell.Tools;

/// <summary>Every sound that the game names has a score that reads, and the soundtrack lists every piece of music.</summary>
public sealed class SoundRule
{
    public IEnumerable<string> Faults()
    {
        var soundtrack = new SoundTrackData();
        var listed = soundtrack.SoundDatas.Select(track => track.Path).ToList();
        var pieces = Resources.Content.List(Music.Folder).ToList();
        var effects = Enum.GetNames<Constant.EnumSeType>().Concat(ClipNames(typeof(Sounds)));
        // Union drops repeats, so a piece found both in its folder and in the soundtrack is parsed
        // and reported once.
        var paths = effects
            .Select(name => $"{Sounds.Folder}/{name}")
            .Union(ClipNames(typeof(Music)).Select(name => $"{Music.Folder}/{name}"))
            .Union(Resources.Content.List(Sounds.Folder))
            .Union(pieces)
            .Union(listed);

        return paths
            .Select(FaultIn)
            .OfType<string>()
            .Concat(pieces.Except(listed).Select(piece => $"{soundtrack.Path}: no row for '{piece}'"));
    }

    /// <summary>
    /// Takes only the properties' names and never calls their getters.
    /// </summary>
    static IEnumerable<string> ClipNames(Type holder) =>
        holder.GetProperties(BindingFlags.Public | BindingFlags.Static).Select(clip => clip.Name);

    static string? FaultIn(string path)
    {
        try
        {
            ScoreParser.Parse(path, Resources.Text);
            return null;
        }
        catch (FormatException fault)
        {
            return fault.Message;
        }
    }
}
