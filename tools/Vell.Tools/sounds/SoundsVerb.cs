/*
 * Picks clips from the sound and music folders by name, renders each score and writes it as a WAV
 * file, then reports how many of the chosen ones were written.
 */
using System.CommandLine;

namespace Vell.Tools;

/// <summary>"dev.sh sounds": writes clips as WAV files, to be listened to or measured.</summary>
public sealed class SoundsVerb : Verb
{
    readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the files go." };
    readonly Argument<string[]> _names = new("NAME") { Description = "Only the clips whose paths contain this." };

    protected override Command Describe() => new("sounds", "Writes sounds and music as WAV files.") { _folder, _names };

    protected override Outcome Run(ParseResult arguments)
    {
        var content = ContentFolder.Shipped;
        var folder = arguments.GetRequiredValue(_folder);
        var names = arguments.GetValue(_names) ?? [];
        // No names means every clip. Otherwise one match is enough, and case counts.
        var paths = content
            .List(Sounds.Folder)
            .Concat(content.List(Music.Folder))
            .Where(path => names.Length == 0 || names.Any(path.Contains))
            .ToList();

        folder.Create();
        // Paths that give no clip drop out here, which leaves the counts unequal and makes the
        // outcome a failure, as does finding nothing.
        var clips = paths.Select(path => AudioClip.Load(content, path)).OfType<AudioClip>().ToList();
        foreach (var clip in clips)
        {
            // Create replaces a file already there under that name.
            using var file = File.Create(Path.Combine(folder.FullName, clip.Name + ".wav"));
            Synthesiser.Render(clip.Score).WriteWav(file);
        }
        return new Outcome(
            clips.Count > 0 && clips.Count == paths.Count,
            $"{clips.Count} of {paths.Count} clips written to {folder}"
        );
    }
}
