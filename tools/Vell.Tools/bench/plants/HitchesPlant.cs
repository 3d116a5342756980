namespace Vell.Tools;

/// <summary>A long picture every few seconds, and a slightly long one every half second, which a median hides.</summary>
public sealed class HitchesPlant : Plant
{
    const int PicturesBetweenLongOnes = 150;
    const int PicturesBetweenSlightlyLongOnes = 30;
    static readonly TimeSpan Long = TimeSpan.FromMilliseconds(25);
    static readonly TimeSpan SlightlyLong = TimeSpan.FromMilliseconds(4);

    public override string Name => "hitches";

    public override string[] Scenarios => ["fight-drawn"];

    public override void BeforePicture(long number)
    {
        if (number % PicturesBetweenLongOnes == 0)
            Thread.Sleep(Long);
        else if (number % PicturesBetweenSlightlyLongOnes == 0)
            Thread.Sleep(SlightlyLong);
    }
}
