/*
 * A window type whose Exit stream carries a pair of weapon ids.
 */
namespace Vell;

public class AmmoWindow : ActivateWindow
{
    public Observable<(EnumItemId Weapon1, EnumItemId Weapon2)> Exit { get; } = new Subject<(EnumItemId, EnumItemId)>();
}
