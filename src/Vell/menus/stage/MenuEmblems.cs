/*
 * Draws the menu emblems from small 3D models instead of image files. Each property describes its
 * shapes to Emblem, which renders them at one size and angle, so the set looks alike. The sprites
 * are made once, when the class is initialised, and then shared.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The small pictures on the buttons of the menus.</summary>
static class MenuEmblems
{
    const int Size = 96;

    /// <summary>
    /// A new sequence per read, but of the same sprites; a new emblem has to be added here by hand.
    /// </summary>
    public static IEnumerable<Sprite> All =>
        [Enhancement, Storage, Preparation, Archive, Trophy, Tutorial, Settings, Chart, Enemy];

    public static Sprite Enhancement { get; } =
        Emblem(m =>
            m.Panel(Green.Lit(.3), .16, [(0, .3), (.45, -.05), (.45, -.28), (0, .06), (-.45, -.28), (-.45, -.05)])
                .Repeat(2, (0, .38, 0))
        );

    /// <summary>
    /// The straps measure 0.74 against the crate's 0.7, so they stand out by 0.02 instead of
    /// sharing its faces.
    /// </summary>
    public static Sprite Storage { get; } =
        Emblem(m =>
        {
            m.Box(Steel, (.9, .7, .7), bevel: .06);
            m.Box(Amber, (.12, .74, .74), (.25, 0, 0)).Mirror();
        });

    public static Sprite Preparation { get; } =
        Emblem(m =>
        {
            m.Cylinder(Brass, .13, .55, (-.32, 0, 0)).Repeat(3, (.32, 0, 0));
            m.Cone(Red, .13, .32, (-.32, .43, 0)).Repeat(3, (.32, 0, 0));
        });

    /// <summary>
    /// Discs 0.2 thick at steps of 0.28 leave gaps of 0.08, through which the lit core shows.
    /// </summary>
    public static Sprite Archive { get; } =
        Emblem(m =>
        {
            m.Cylinder(Steel, .42, .2, sides: 12).Repeat(3, (0, .28, 0));
            m.Cylinder(CyanLight, .38, .6, (0, .28, 0), sides: 12);
        });

    public static Sprite Trophy { get; } =
        Emblem(m =>
        {
            m.Lathe(Gold, [(.28, 0), (.24, .08), (.06, .14), (.06, .36), (.3, .55), (.36, .92)], sides: 10);
            m.Torus(Gold, .15, .035, (.4, .7, 0)).Forward().Mirror();
        });

    public static Sprite Tutorial { get; } =
        Emblem(m =>
        {
            m.Cylinder(Steel, .04, 1, (.36, 0, 0));
            m.Panel(Cyan.Lit(.3), .05, [(.32, .48), (.32, -.04), (-.46, .22)]);
        });

    /// <summary>
    /// Modelled lying flat and then turned upright as a whole by TurnAll. The teeth begin at 0.33,
    /// inside the ring's edge of 0.38, so no gap shows.
    /// </summary>
    public static Sprite Settings { get; } =
        Emblem(m =>
        {
            m.Ring(Silver, .38, .16, .16);
            m.Box(Silver, (.17, .16, .18), (0, 0, .42)).Around(8);
            m.TurnAll(90, 0, 0);
        });

    /// <summary>
    /// Each bar is centred at half its height, so the three stand on a common base at 0.
    /// </summary>
    public static Sprite Chart { get; } =
        Emblem(m =>
        {
            m.Box(Steel, (.24, .35, .24), (.32, .175, 0));
            m.Box(Silver, (.24, .6, .24), (0, .3, 0));
            m.Box(Cyan.Lit(.3), (.24, .9, .24), (-.32, .45, 0));
        });

    public static Sprite Enemy { get; } =
        Emblem(m =>
        {
            m.Sphere(Slate, (.46, .38, .4), sides: 10);
            m.Box(RedLight, (.2, .08, .1), (.17, .04, .35)).Turn(z: 20).Mirror();
            m.Limb(Steel, (.25, .25, 0), (.44, .62, 0), .1, tip: 0).Mirror();
        });

    static Sprite Emblem(Action<ModelBuilder> describe) =>
        new(ModelPicture.Of(() => new Model(describe).Create(), Size, yaw: 160, pitch: 18));
}
