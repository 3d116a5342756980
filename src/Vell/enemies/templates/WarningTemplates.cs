/*
 * Registers one warning template per charge effect, each a halo with looping sparks of the same
 * colour. The name of the enum value completes the key under EnemyBase.WarningFolder.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The light that gathers before an attack: amber for an ordinary one, red for a dangerous one.</summary>
public static class WarningTemplates
{
    public static void Register(ResourceCatalog catalog)
    {
        Add(EnumChargeEffect.Normal_Forward, Amber, radius: .4);
        Add(EnumChargeEffect.Normal_All, Amber, radius: 1);
        Add(EnumChargeEffect.Danger_Forward, Red, radius: .55);
        Add(EnumChargeEffect.Danger_All, Red, radius: 1.3);
        Add(EnumChargeEffect.Ultra, Violet, radius: 1.6);

        void Add(EnumChargeEffect kind, Paint color, double radius)
        {
            // Made once per kind, outside the factory, so the warnings of a kind share it.
            Emitter[] sparks = [Fx.Gather(color, radius)];
            catalog.AddTemplate(
                EnemyBase.WarningFolder + kind,
                () =>
                {
                    // The halo is kept smaller than the gathering sparks: a radius of 1.6 gives a
                    // halo of 1.12.
                    var warning = new SceneObject(kind.ToString()).With(
                        new Halo { Color = color, Radius = (float)radius * 0.7f }
                    );
                    warning.AddLoopingParticles(sparks);
                    return warning;
                }
            );
        }
    }
}
