/*
 * InitData clears the DispInGameHelpWindow flag in the shared GameData, whatever the type.
 */
namespace Vell;

public class InGameHelpWindow : ActivateWindow
{
    public void InitData(EnumInGameHelpType type) => GameData.GetInstance().DispInGameHelpWindow = false;
}
