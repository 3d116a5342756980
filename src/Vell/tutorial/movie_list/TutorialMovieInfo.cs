namespace Vell;

/// <summary>The list of guides, in the order of the carousel.</summary>
public sealed class TutorialMovieInfo
{
    public const string ResourcePath = "Parameters/Tutrial/TutrialMovieList";

    public List<TutorialMovieData> Datas { get; set; } = [];
}

/// <summary>One guide: its name at the video service, and what is written under its picture.</summary>
public record struct TutorialMovieData(string Id, string Title, string Info);
