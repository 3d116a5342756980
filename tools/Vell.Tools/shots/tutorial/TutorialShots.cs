/*
 * Pictures the tutorial scenes. Two of the shots let TutorialPilot play and save a picture at each
 * step it yields, labelled with that step; the list shot only waits for its images.
 */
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

public sealed class TutorialListShot : Shot
{
    public override void Take(Studio studio)
    {
        using var services = new TestServices();
        var game = studio.NewGame(MenuScenes.Tutorial, services.Connect);
        // The pattern demands at least one item, since All is true of an empty list and would end
        // the wait too early.
        game.WaitUntil(
            () =>
                game.Find<Tutorial>().Items is [_, ..] items
                && items.All(item => item.Image.Sprite != Portraits.OfficerSpeaking),
            seconds: 60
        );
        studio.SaveChecked(game);
    }
}

public sealed class TutorialStageShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(TutorialStageScene.Name);
        foreach (var step in TutorialPilot.StageJourney(game))
            studio.SaveChecked(game, step);
    }
}
