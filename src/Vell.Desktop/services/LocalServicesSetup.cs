/*
 * Turns a game's settings into the options that the local services run on. Keys, names and guide
 * texts are read while For runs, but gifts and portraits are handed over as functions that paint
 * an Emblem and encode it when called. An emblem depends on its number and size alone, so nothing
 * needs to be stored to repeat one.
 */
using Vell.LocalServices;

namespace Vell.Desktop;

/// <summary>Tells the local services about the game: its keys, its official account and that account's gifts.</summary>
public static class LocalServicesSetup
{
    public const string DatabaseFile = "LocalServices/services.db";
    const int WelcomeSilver = 1000;
    const int PersonalGold = 30;
    const int GiftPictureSide = 320;
    const int PortraitSide = 60;
    /// <summary>
    /// Odd, so that one column sits in the middle of the mirror. The highest bit used is 4 * 5 + 2
    /// = 22, within the 31 random bits of the pattern; 7 cells would need bit 6 * 7 + 3 = 45, more
    /// than an int has.
    /// </summary>
    const int PortraitCells = 5;

    /// <summary>The options for a game's settings and data folder. What they make needs no running game.</summary>
    public static ServiceOptions For(Game game)
    {
        game.MakeCurrent();
        var settings = game.Settings;
        // Read now and captured, so that a gift made later does not go back to the settings.
        var cipher = CryptographyHelper.ForQrCode;
        var (welcomeText, personalText) = (settings["Official:WelcomeText"], settings["Official:PersonalText"]);
        return new ServiceOptions
        {
            DatabasePath = game.Files.PathOf(DatabaseFile),
            ConsumerKey = settings["Social:ConsumerKey"],
            ConsumerSecret = settings["Social:ConsumerSecret"],
            BackendKey = settings["Backend:ApplicationKey"],
            OfficialId = long.TryParse(settings["Official:Id"], out var id) ? id : 1,
            OfficialHandle = settings["Official:Handle"],
            OfficialName = settings["Official:Name"],
            Rankings = new Dictionary<string, RankedRuns>
            {
                [RankedScores.ClassName] = new(Constant.LongestScoreName, RankedScores.MostScores()),
            },
            MakeGift = target =>
                target is null
                    ? Gift(welcomeText, new() { Id = Constant.EnumItemId.Silver, Num = WelcomeSilver })
                    : Gift(
                        personalText,
                        new()
                        {
                            Id = Constant.EnumItemId.Gold,
                            Num = PersonalGold,
                            Target = target,
                        }
                    ),
            MakePortrait = account => Emblem(account, PortraitSide).EncodePng(),
            GuideList = Resources.Text(TutorialMovieInfo.ResourcePath)!,
            Guides = Tutorial.LoadMoveFile().Datas.ConvertAll(GuideOf),
        };

        OfficialGift Gift(string text, SupportItemData payload) =>
            new(text, AssistPicture.Hide(payload, Emblem(payload.Num, GiftPictureSide), cipher).EncodePng());
    }

    static Guide GuideOf(TutorialMovieData movie) =>
        new(movie.Id, movie.Title, GuidePages.Paragraphs(movie), new(() => GuidePages.Thumbnail(movie.Id).EncodePng()));

    /// <summary>A mirrored pattern of lit cells in one colour, the same for the same number.</summary>
    static Texture Emblem(long number, int side)
    {
        // A long's hash is the same in every run, and a seeded Random repeats its sequence.
        // Drawing the colour before the pattern would change the emblems.
        var random = new Random(number.GetHashCode());
        var (pattern, lit) = (random.Next(), Color.FromHsv(random.NextSingle(), 0.7f, 1f));
        return Texture.Paint(
            side,
            side,
            (u, v) =>
            {
                // Columns count outwards from the middle: u = 0.25 and u = 0.75 both give 0.25 * 5
                // + 0.5 = 1.75, so column 1. With v = 0.5 the row is 2, and bit 11 decides.
                var (column, row) = ((int)(MathF.Abs(u - 0.5f) * PortraitCells + 0.5f), (int)(v * PortraitCells));
                return (pattern >> (row * PortraitCells + column) & 1) == 1 ? lit : Color.Hex(0x0a1322);
            }
        );
    }
}
