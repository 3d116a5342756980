/*
 * DestroyBoss only deactivates the bar's object, which therefore continues to exist.
 */
namespace Vell;

public class BossHpBar : DisposeBase
{
    public void DestroyBoss() => Owner.SetActive(false);
}
