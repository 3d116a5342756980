/*
 * Renders the cockpit's faces from small models, each once, as sprites that MainScene and the
 * tutorial can swap. Pilot and Officer both draw the same Bust and add their own details, and
 * Picture turns the model into a sprite. Moods differ only in the height and slant of the eyes,
 * and for the pilot also in the colour of the light.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The faces in the cockpit: the pilot in three moods, and the officer who leads the tutorial.</summary>
public static class Portraits
{
    /// <summary>
    /// The visor box is 0.3 deep and centred 0.15 behind this, so its front face lies exactly here
    /// and the eyes, centred on it, stand out by 0.015.
    /// </summary>
    const double VisorFront = .47;

    public static Sprite Calm { get; } = Pilot(CyanLight, eyeHeight: .15, slant: 0);
    public static Sprite Worried { get; } = Pilot(AmberLight, eyeHeight: .08, slant: -18);
    public static Sprite Alarmed { get; } = Pilot(RedLight, eyeHeight: .06, slant: 28);

    public static Sprite OfficerSpeaking { get; } = Officer(eyeHeight: .07, slant: 8);
    public static Sprite OfficerStern { get; } = Officer(eyeHeight: .05, slant: 24);
    public static Sprite OfficerPleased { get; } = Officer(eyeHeight: .05, slant: -14);

    static Sprite Pilot(Paint light, double eyeHeight, double slant) =>
        Picture(m =>
        {
            Bust(m, White, light, eyeHeight, slant);
            m.Box(Cyan, (.14, .1, .7), (0, .43, .04), bevel: .03);
            m.Limb(Steel, (.54, .05, -.05), (.6, .56, -.1), .02);
            m.Sphere(light, .04, (.6, .56, -.1));
        });

    static Sprite Officer(double eyeHeight, double slant) =>
        Picture(m =>
        {
            Bust(m, Steel, GreenLight, eyeHeight, slant);
            m.Cylinder(Slate, .46, .22, (0, .38, 0), sides: 12).Taper(1.25, 1.25);
            m.Box(Soot, (.74, .04, .36), (0, .25, .44), bevel: .015).Turn(x: 12);
            m.Gem(Gold, .08, .18, (0, .4, .53), sides: 4);
            m.Box(Gold, (.26, .05, .3), (.48, -.46, .05)).Mirror();
        });

    static void Bust(Joint m, Paint helmet, Paint light, double eyeHeight, double slant)
    {
        m.Sphere(helmet, (.5, .47, .46), (0, 0, 0), sides: 14);
        m.Box(Soot, (.72, .36, .3), (0, -.01, VisorFront - .15), bevel: .08);
        // One eye is placed and Mirror makes the other. Eyes lower than 0.1 are drawn wider: Calm,
        // at 0.15, gets 0.11, while Worried, at 0.08, gets 0.19.
        m.Box(light, (eyeHeight < .1 ? .19 : .11, eyeHeight, .03), (.16, 0, VisorFront)).Turn(z: slant).Mirror();
        m.Cylinder(Slate, .17, .12, (.5, -.03, 0)).Sideways().Mirror();
        m.Box(Slate, (.3, .12, .16), (0, -.32, .33), bevel: .03);
        m.Cylinder(Gunmetal, .24, .2, (0, -.48, 0));
        m.Box(Slate, (1.25, .24, .55), (0, -.6, 0), bevel: .07).Taper(.85, 1);
    }

    /// <summary>
    /// One size and angle for all faces, so that the head stays put when the mood changes.
    /// </summary>
    static Sprite Picture(Action<ModelBuilder> build) =>
        new(ModelPicture.Of(() => new Model(build).Create(), size: 160, yaw: 194, pitch: 6));
}
