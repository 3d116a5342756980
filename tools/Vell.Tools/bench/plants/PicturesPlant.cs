namespace Vell.Tools;

/// <summary>Every picture is drawn twice, as if each of its passes cost double.</summary>
public sealed class PicturesPlant : Plant
{
    public override string Name => "pictures";

    public override string[] Scenarios => ["drawn-crowd", "fight-drawn"];

    public override int DrawsPerPicture => 2;
}
