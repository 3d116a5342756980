/*
 * Carries a text, an enemy id and a floor number, and exposes a bool stream, Click.
 */
namespace Vell;

public class BossFloorWarnintWindow : ActivateWindow
{
    public string Serif { get; set; } = "";
    public EnumEnemyId Id { get; set; }
    public int Floor { get; set; }
    public Observable<bool> Click { get; } = new Subject<bool>();
}
