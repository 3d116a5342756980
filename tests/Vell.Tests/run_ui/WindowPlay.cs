using static Vell.Constant;

namespace Vell.Tests;

/// <summary>What the tests of the run's windows keep doing.</summary>
static class WindowPlay
{
    public static TestGame Carrying(params (EnumItemId Id, int Count)[] items) =>
        TestGame.InRun(new RunSetup { Items = [.. items.Select(item => new ItemPossessionData(item.Id, item.Count))] });

    /// <summary>Clicks where a button is, as fast as a mouse can, whatever becomes of it meanwhile.</summary>
    public static void Hammer(this TestGame game, string button)
    {
        game.WaitUntil(() => game.CanClick(button));
        var place = game.Shown(button).Rect.Bounds.Center;
        game.ClickAt(place);
        game.ClickAt(place);
        game.Settle();
    }

    public static void Press(this TestGame game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Tap(key);
            game.Settle();
        }
    }

    public static void DragAndSettle(this TestGame game, string source, string target)
    {
        game.Drag(source, target);
        game.Settle();
    }
}
