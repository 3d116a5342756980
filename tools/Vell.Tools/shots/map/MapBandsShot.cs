namespace Vell.Tools;

/// <summary>A floor of each band of ten, as the player first sees it.</summary>
public sealed class MapBandsShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        for (var floor = 1; floor <= 100; floor += FloorColors.FloorsPerRow)
        {
            var game = studio.NewGame();
            game.StartRun(new RunSetup { Floor = floor });
            game.Wait(1);
            studio.Save(game, $"{floor:D2}");
        }
    }
}
