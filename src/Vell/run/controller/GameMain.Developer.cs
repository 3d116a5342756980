namespace Vell;

// Hooks for the developer window.
public partial class GameMain
{
    const int AutoClearRounds = 60;
    const float AutoClearRoundSeconds = 0.1f;

    /// <summary>The levels that a developer wants new runs to start with, if any.</summary>
    public static DebugLevelSave? GetDebugLevel() => DebugLevelSave.Load();

    /// <summary>Lets the floor's drops settle, collects them all and ends the floor.</summary>
    public void AutoClear() => StartSequence(AutoClearCoroutine());

    Steps AutoClearCoroutine()
    {
        for (int round = 0; round < AutoClearRounds; round++)
        {
            Time.Scale = 1;
            yield return Wait.RealSeconds(AutoClearRoundSeconds);
        }
        foreach (var item in Owner.Scene!.FindAll<ItemObject>())
            item.DebugGetItem();
        foreach (var silver in Owner.Scene!.FindAll<SilverObject>())
            silver.DebugGetSilver();
        UseFloorUp();
        Time.Scale = 0;
    }
}
