using static Vell.Kit;

namespace Vell;

/// <summary>The steering and the weapon buttons on the screen of a run.</summary>
static class RunControls
{
    public static void Build(RunScreen screen)
    {
        screen.Steering.With(new PlayerController());
        screen.Weapons.Append(Node("WeaponButtons", new AttackButtonArea()));
    }

    public static void Bind(Bindings bind) =>
        bind.FromScene<PlayerBase>().FromScene<PlayerController>().FromScene<AttackButtonArea>();
}
