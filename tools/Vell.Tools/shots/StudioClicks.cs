namespace Vell.Tools;

static class StudioClicks
{
    const float SecondsToSettle = 0.4f;

    /// <summary>Clicks, lets windows open or close and, given a label, saves the picture.</summary>
    public static void SaveAfterClick(this Studio studio, TestGame game, string button, string? label = null)
    {
        game.Click(button);
        game.Wait(SecondsToSettle);
        if (label is not null)
            studio.SaveChecked(game, label);
    }
}
