using static Vell.Kit;

namespace Vell;

/// <summary>The boss's HP bar on the screen of a run.</summary>
static class RunBossBar
{
    public static void Build(RunScreen screen) => screen.Field.Append(Node("BossHpBar", new BossHpBar()).Hidden());

    public static void Bind(Bindings bind) => bind.FromScene<BossHpBar>();
}
