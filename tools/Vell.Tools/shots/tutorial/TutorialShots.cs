namespace Vell.Tools;

/// <summary>Every step of a first launch.</summary>
public sealed class TutorialTowerShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(MenuScenes.Title);
        foreach (var step in TutorialPilot.Journey(game))
            studio.SaveChecked(game, step);
    }
}
