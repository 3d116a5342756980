namespace Vell;

/// <summary>The result of one run.</summary>
public sealed class ScoreData
{
    public int Floor { get; set; }
    public int Score { get; set; }
    public TimeSpan Time { get; set; }
    public DateTime Date { get; set; }
}
