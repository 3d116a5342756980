namespace Vell.Tools;

public sealed partial class TestGame
{
    /// <summary>The writes of the data folder that the game makes around its kept writes on purpose, with the reason.</summary>
    public static readonly IReadOnlyList<LetGoWrite> WritesLetGo =
    [
        new("*.writing", "the halves of writes that a stop cut short, deleted at launch; they hold nothing kept"),
        new("Capture/*", "a screenshot, taken afresh for each post, which goes without it"),
        new("Inquiry/*", "an inquiry's copy of the gold log, made afresh for each mail"),
        new("Mail/*", "a mail draft, made afresh for each mail; the mail notice tells"),
        new("??????????????.png", "a picture of a fault's report; its window says when it is not saved"),
        new("Error/*", "the developer's pictures of errors, with --debug only"),
        new("Debug/*", "the developer's pictures of errors and icons, in scenes of their own"),
    ];
}
