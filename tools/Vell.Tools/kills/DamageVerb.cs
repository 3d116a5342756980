using System.CommandLine;

namespace Vell.Tools;

/// <summary>
/// "dev.sh damage": each save in turn cut in half, filled with garbage or replaced by a folder, then the real program
/// launched on it. The title must say so, and the account come back as it was wherever a previous copy exists.
/// </summary>
public sealed class DamageVerb : Verb
{
    static readonly string[] Saves = [SaveData.FileName, SystemData.FileName, CaptureTowerData.FileName];
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    readonly Argument<DirectoryInfo> _pictures = new("pictures") { Description = "Where the title's pictures go." };

    protected override Command Describe() =>
        new("damage", "Damages each save in turn and shows what the title of the real program says.") { _pictures };

    protected override Outcome Run(ParseResult arguments)
    {
        var pictures = arguments.GetValue(_pictures)!;
        pictures.Create();
        var offlineClose = KillScreens.Measure().OfflineClose;
        List<object[]> rows = [];
        var faults = 0;
        var cases = Saves
            .SelectMany(file => Enum.GetValues<Damage>().Select(damage => (file, damage, hasPrevious: true)))
            .Append((SaveData.FileName, Damage.Garbage, hasPrevious: false));
        foreach (var (file, damage, hasPrevious) in cases)
        {
            var (told, asBefore, picture) = Try(file, damage, hasPrevious, pictures.FullName, offlineClose);
            faults += told.Contains(file) && asBefore == hasPrevious ? 0 : 1;
            rows.Add([
                file,
                damage,
                hasPrevious ? "yes" : "no",
                told,
                asBefore ? "as before" : "begun afresh",
                picture,
            ]);
        }
        Console.WriteLine(
            KillTable.Table(["save", "damage", "previous copy", "the title says", "the books after", "picture"], rows)
        );
        return new(faults == 0, $"{rows.Count} damaged saves, {faults} not told or not as before");
    }

    /// <summary>What the title said of one damaged save, whether the books came back as they were, and its picture.</summary>
    /// <param name="hasPrevious">Whether the save keeps a previous copy; without one the title speaks Japanese.</param>
    static (string Told, bool AsBefore, string Picture) Try(
        string file,
        Damage damage,
        bool hasPrevious,
        string pictures,
        Vector2 offlineClose
    )
    {
        using var twin = new TestGame();
        Stock(twin, hasPrevious ? EnumLanguageSetting.En : EnumLanguageSetting.Jp);
        using var real = new RealGame(twin.DataFolder);
        var before = Summary(Books.Read(twin.DataFolder));

        var path = Path.Combine(twin.DataFolder, file);
        if (!hasPrevious)
            File.Delete(path + DataFiles.PreviousSuffix);
        Spoiler.Spoil(path, damage);
        real.Launch("--offline");
        real.WaitUntil(() => real.Log.Contains("could not be read") && real.Log.Contains("Network Error"));
        // The notice of being offline opens over that of the damage.
        Thread.Sleep(Settling);
        real.Click(offlineClose);
        Thread.Sleep(Settling);
        var picture = $"{Path.GetFileNameWithoutExtension(file)}-{damage}{(hasPrevious ? "" : "-alone")}.png";
        real.Picture().SavePng(new DataFiles(pictures, syncsWrites: false), picture);
        var told = real.Log.Split('\n').First(line => line.Contains("could not be read"));
        real.Close();

        var after = Summary(Books.Read(twin.DataFolder));
        return (told[(told.IndexOf(']') + 2)..], after == before, picture);
    }

    /// <summary>An account well on its way, with a run under way on floor 2, each save written twice.</summary>
    static void Stock(TestGame twin, EnumLanguageSetting language)
    {
        KillScreens.Prepare(twin);
        twin.StartRun(new RunSetup { Floor = 2 });
        var (account, system) = (SaveData.GetInstance(), SystemData.GetInstance());
        account.Data.Silver = 1319;
        account.AddStorage(EnumItemId.Beam, 40);
        system.Settings = system.Settings with { Language = language };
        system.PlayRecord = system.PlayRecord with { PlayMainTower = 12 };
        for (var write = 0; write < 2; write++)
        {
            account.Save();
            system.Save();
            CaptureTowerData.GetInstance().Save();
        }
    }

    static string Summary(Books books) =>
        $"gold {books.Account?.Gold}, silver {books.Account?.Silver}, storage {books.Storage}, "
        + $"language {books.System?.Settings.Language}, tutorial {books.System?.EndTutorial}, plays {books.PlaysOfMainTower}, "
        + $"run on floor {books.Run?.Floor}";
}
