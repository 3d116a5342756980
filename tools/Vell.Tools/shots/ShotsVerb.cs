/*
 * Runs the chosen shots one after another in a single window and reports how many pictures were
 * saved and how many shots failed. Run checks the size and the names before it creates the folder
 * or opens anything. Each shot then gets a studio of its own for each language, which is disposed
 * before the next one starts, while the display and the window are shared by all.
 */
using System.CommandLine;
using Vell.Desktop;

namespace Vell.Tools;

/// <summary>"dev.sh shots": pictures of scenes, windows and models, taken in the real window.</summary>
public sealed class ShotsVerb : Verb
{
    readonly Argument<string> _folder = new("DIR") { Description = "Where the pictures go." };
    readonly Argument<string[]> _names = new("NAME") { Description = "Only the shots whose names begin so." };
    readonly Option<string> _size = new("--size")
    {
        Description = "The window's size.",
        DefaultValueFactory = _ => "1280x720",
    };
    /// <summary>
    /// Without this option the value is null, and the studio leaves the game's quality alone.
    /// </summary>
    readonly Option<GraphicsQuality?> _quality = new("--quality") { Description = "Overrides the game's setting." };
    readonly Option<bool> _filtered = new("--filtered") { Description = "Smooths edges as a slow device does." };
    readonly Option<string> _language = new Option<string>("--language")
    {
        Description = "Only this language.",
    }.AcceptOnlyFromAmong(Studio.Japanese, Studio.English);

    protected override Command Describe() =>
        new("shots", "Takes pictures of scenes, windows and models.")
        {
            _folder,
            _names,
            _size,
            _quality,
            _filtered,
            _language,
        };

    protected override Outcome Run(ParseResult arguments)
    {
        if (ParseSize(arguments.GetRequiredValue(_size)) is not { } size)
            return new Outcome(false, "a size is written like 1280x720");
        var all = Discover.All<Shot>();
        var names = arguments.GetValue(_names) ?? [];
        // Names match by their beginning, so "boss" takes boss-fight, boss-models and boss-fall. A
        // single name that matches nothing ends the run before any picture is taken.
        if (names.FirstOrDefault(name => !all.Any(shot => shot.Name.StartsWith(name))) is { } unknown)
            return new Outcome(
                false,
                $"no shot is called {unknown}; there are {string.Join(", ", all.Select(shot => shot.Name))}"
            );

        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_folder)).FullName;
        string?[] languages = arguments.GetValue(_language) is { } only ? [only] : [Studio.Japanese, Studio.English];
        // The display has to exist before the window opens. Disposal runs in reverse, so the
        // window closes first.
        using var display = new VirtualDisplay(size);
        using var window = new GameWindow("Vell shots", size.X, size.Y, waitsForMonitor: false);
        window.Supersamples = !arguments.GetValue(_filtered);
        var (saved, failed) = (0, 0);
        foreach (var shot in all.Where(shot => names.Length == 0 || names.Any(shot.Name.StartsWith)))
        foreach (var language in shot.HasText ? languages : [null])
        {
            using var studio = new Studio(window, folder, shot.Name, language, arguments.GetValue(_quality));
            failed += TryTake(shot, studio) ? 0 : 1;
            // Pictures saved before a shot failed count too. Failures count per language, so one
            // shot can add two.
            saved += studio.Saved;
        }
        return new Outcome(failed == 0, $"{saved} pictures in {folder}, {failed} shots failed");
    }

    // One broken shot should not cost the pictures of all the others.
    static bool TryTake(Shot shot, Studio studio)
    {
        try
        {
            shot.Take(studio);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name}: {fault}");
            return false;
        }
    }

    /// <summary>
    /// Gives null unless there are exactly two positive whole numbers around one small x: "1280",
    /// "0x720" and "1280x720x24" are all refused.
    /// </summary>
    static Int2? ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out var width)
        && int.TryParse(down, out var height)
        && width > 0
        && height > 0
            ? new Int2(width, height)
            : null;
}
