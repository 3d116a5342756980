/*
 * Compares the folder uses found in the game's compiled sources with the table of allowed ones.
 * Breaches turns each forbidden use into a line of text, so a failing test shows where it lies.
 */
namespace Vell.Tests;

/// <summary>The game's folders lean only on those their row in docs/architecture.md allows.</summary>
public sealed class LayeringTests
{
    static readonly IReadOnlyDictionary<string, IReadOnlySet<string>> Allowed = FolderTable.Read();

    [Fact]
    public void The_game_reads_as_it_compiles_and_every_folder_has_a_row()
    {
        Assert.Empty(GameSource.Game.Errors.Take(5).Select(static error => error.ToString()));
        // Sorting both sides catches a folder without a row as well as a row without a folder.
        Assert.Equal(GameSource.Game.Folders.Order(), Allowed.Keys.Order());
    }

    [Fact]
    public void Each_folder_uses_only_its_allowed_neighbours() => Assert.Empty(Breaches(GameSource.Game));

    [Fact]
    public void A_foundation_that_reaches_up_for_the_run_is_caught()
    {
        var planted = GameSource.Game.With(
            "foundation/Planted.cs",
            "namespace Vell; sealed class Planted { GameMain? _run; }"
        );
        Assert.Contains("foundation/ uses run/: Vell.GameMain at foundation/Planted.cs:1", Breaches(planted));
    }

    [Fact]
    public void A_partial_class_keeps_its_files_in_one_folder() =>
        Assert.Empty(
            GameSource.Game.SplitTypes().Select(static type => $"{type.Type}: {string.Join(", ", type.Folders)}")
        );

    /// <summary>
    /// A folder without a row makes the lookup throw. Distinct merges repeated uses of one symbol
    /// on the same line.
    /// </summary>
    static IEnumerable<string> Breaches(GameSource source) =>
        source
            .Uses()
            .Where(static use => !Allowed[use.From].Contains(use.To))
            .Select(static use => $"{use.From} uses {use.To}: {use.Symbol} at {use.Where}")
            .Distinct();
}
