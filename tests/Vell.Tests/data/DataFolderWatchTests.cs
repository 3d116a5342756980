/*
 * Plants file changes from inside a running game and checks that the step in which they happen
 * throws, naming the file and what became of it. Strays lists the ways to make such a change, and
 * Planter carries one into the game as a component whose start runs it. The test also writes to
 * the folder itself between steps, which must go unreported. A last case removes and remakes the
 * whole folder and expects the watch to go on working.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Xml;
using System.Xml.Linq;

namespace Vell.Tests;

/// <summary>
/// Whatever call makes it, a change that the game makes to its data folder around the writes that retry and tell fails
/// the frame it came in, with the file and what happened to it; what a test does to the folder by its own hand does not.
/// </summary>
public sealed class DataFolderWatchTests
{
    /// <summary>
    /// Lies in the folder before the game's frame, for the changes that need an existing file to
    /// remove, alter or copy.
    /// </summary>
    const string Bystander = "Bystander.txt";

    /// <summary>
    /// Each row holds the name of the form, the change to make in the given folder, the file to be
    /// reported and the word for what happened to it.
    /// </summary>
    public static TheoryData<string, Action<string>, string, string> Strays =>
        new()
        {
            {
                "a document saved",
                folder => new XDocument(new XElement("Planted")).Save(In(folder, "Planted.xml")),
                "Planted.xml",
                "made"
            },
            {
                "a method group",
                folder =>
                {
                    // Called through a delegate, so the place that writes does not name
                    // File.WriteAllText.
                    Action<string, string> write = File.WriteAllText;
                    write(In(folder, "Sub/Planted.txt"), "x");
                },
                "Sub/Planted.txt",
                "made"
            },
            {
                "a file removed through a method group",
                folder => new List<string> { In(folder, Bystander) }.ForEach(File.Delete),
                Bystander,
                "removed"
            },
            {
                "a file made read-only",
                folder => new FileInfo(In(folder, Bystander)).IsReadOnly = true,
                Bystander,
                "changed"
            },
            {
                "a writer of XML",
                folder => XmlWriter.Create(In(folder, "Planted.xml")).Dispose(),
                "Planted.xml",
                "made"
            },
            {
                "an archive unpacked",
                folder =>
                {
                    // The archive is built in memory, so unpacking it is the only thing that
                    // touches the folder.
                    var packed = new MemoryStream();
                    // Disposing the archive is what finishes its contents, and leaveOpen keeps the
                    // stream usable for the reading that follows.
                    using (var archive = new ZipArchive(packed, ZipArchiveMode.Create, leaveOpen: true))
                        archive.CreateEntry("Unpacked.txt");
                    // Writing left the position at the end, and the unpacking has to start from
                    // the beginning.
                    packed.Position = 0;
                    ZipFile.ExtractToDirectory(packed, folder);
                },
                "Unpacked.txt",
                "made"
            },
            {
                "another program",
                folder => Process.Start("cp", [In(folder, Bystander), In(folder, "Copy.txt")]).WaitForExit(),
                "Copy.txt",
                "made"
            },
            {
                "a file made and gone in one frame",
                folder => File.Delete(Made(In(folder, "Probe.txt"))),
                "Probe.txt",
                "made"
            },
        };

    [Theory]
    [MemberData(nameof(Strays))]
    public void A_change_around_the_kept_writes_fails_the_frame_it_came_in(
        string form,
        Action<string> plant,
        string file,
        string happened
    )
    {
        using var game = new TestGame();
        // The test's own hand, between frames, is not the game's.
        File.WriteAllText(In(game.DataFolder, Bystander), "placed by the test");
        // Only adds the component; the change itself comes in the next step, inside the game's
        // frame.
        game.Add(new SceneObject(form).With(new Planter(() => plant(game.DataFolder))));

        var failure = Assert.Throws<PlayFailedException>(() => game.Step());

        // The message has a line for each file. The space after the name makes the whole name
        // match, and the folder part must be there too, as in "Sub/Planted.txt".
        Assert.Contains(
            failure.Message.Split('\n'),
            line => line.StartsWith(file + " ", StringComparison.Ordinal) && line.Contains(happened)
        );
    }

    [Fact]
    public void The_watch_holds_after_the_data_folder_is_removed_and_made_again()
    {
        using var game = new TestGame();
        Directory.Delete(game.DataFolder, recursive: true);
        // Neither this step nor the one after the folder is made again may throw, since both
        // changes are the test's own. Stepping between them lets the game run a frame with no
        // folder at all.
        game.Step();
        Directory.CreateDirectory(game.DataFolder);
        game.Step();
        game.Add(new SceneObject("Late").With(new Planter(() => Made(In(game.DataFolder, "Late.txt")))));

        var failure = Assert.Throws<PlayFailedException>(() => game.Step());

        // The line break in front shows that the file is listed on a line of its own, by its path
        // within the folder.
        Assert.Contains("\nLate.txt made", failure.Message);
    }

    /// <summary>
    /// Makes the parent folder too, without which the write to "Sub/Planted.txt" would fail before
    /// it could be reported.
    /// </summary>
    static string In(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>
    /// Hands the path back so that a file can be made and deleted in one expression, within one
    /// frame.
    /// </summary>
    static string Made(string path)
    {
        File.WriteAllText(path, "x");
        return path;
    }

    /// <summary>Plants a change in the game's first frame.</summary>
    sealed class Planter(Action plant) : Component
    {
        /// <summary>
        /// Runs within a step of the game rather than when the component is added, which is what
        /// makes the change the game's own.
        /// </summary>
        protected override void OnStart() => plant();
    }
}
