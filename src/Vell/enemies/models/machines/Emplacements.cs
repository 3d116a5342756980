/*
 * Builds five machine models into a ModelBuilder and keeps no state of its own. Each method makes
 * its shapes and the joints that carry them, sets a muzzle, and then describes the clips by
 * handing those joints to them, so a joint has to be made before a clip can move it. Shape
 * positions are written in model coordinates, not relative to the joint's pivot. Ranks only add or
 * multiply pieces. EnemyParts.LedBy takes the enemy's attack position from the muzzle joint
 * without a null test, so a model needs its Muzzle call.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>Machines that are bolted to the floor.</summary>
static class Emplacements
{
    public static void Generator(ModelBuilder m, Variant _)
    {
        // The last profile point drops from height .2 back to .12, which leaves a sunken top. The
        // red disc at height .16 lies in it, below the rim.
        m.Lathe(Slate, [(.5, 0), (.5, .1), (.4, .2), (.3, .2), (.26, .12)]);
        // The fin has no position of its own, so the turn swings it about the model's middle
        // before it is copied. The fins stand at 45, 135, 225 and 315 degrees, and the amber boxes
        // fill the gaps at 0, 90, 180 and 270.
        m.Fin(Steel, .13, [(.3, .1), (.52, .1), (.52, .55), (.3, .95), (.38, .5)]).Turn(y: 45).Around(4);
        m.Box(Amber, (.2, .04, .08), (0, .17, .42)).Around(4);
        var core = m.Part(EnemyJoints.Core, (0, .6, 0));
        core.Gem(RedLight, .2, .62, (0, .62, 0), sides: 6);
        core.Torus(Red.Lit(.6), .29, .025, (0, .6, 0), sides: 10).Turn(x: 18);
        core.Cylinder(Red.Lit(.5), .26, .03, (0, .16, 0));
        m.Muzzle(0);

        var idle = m.Idle(3).Spin(core, (0, 360, 0)).Pulse(core, .05, 3);
        m.Moving(3).With(idle);
        m.Attack().Swell(core, .8, 1.3);
    }

    public static void GunTurret(ModelBuilder m, Variant v)
    {
        var armour = v.Color(0xd9b44a, 0x5fb8a8, 0xe0607a);
        m.Box(Slate, (.56, .18, .56), (0, .09, 0)).Taper(.7);
        m.Wedge(Steel, (.14, .18, .36), (0, .09, .42)).TurnAbout(0, (0, 45, 0)).Around(4);
        var neck = m.Part(EnemyJoints.Neck, (0, .2, 0));
        neck.Cylinder(Gunmetal, .16, .2, (0, .27, 0), sides: 6);
        // The cheeks are .06 wide at x = .22, so their inner faces lie at .19, flush with the .38
        // wide head between them.
        neck.Box(Steel, (.06, .34, .22), (.22, .42, 0)).Mirror();
        var mount = m.Part(EnemyJoints.GunMount, (0, .5, 0));
        var head = mount.Part("Head", (0, .5, 0));
        head.Box(armour, (.38, .28, .46), (0, .52, -.03), bevel: .06);
        head.Visor(.22, (0, .64, .16));
        var gun = head.Part("Gun", (0, .5, .2));
        gun.Barrel(Silver, (.09, .5, .15), .46, .04).Mirror();
        if (v.Rank >= 2)
            head.Cylinder(Brass, .14, .14, (.33, .52, -.08), sides: 6).Sideways().Mirror();
        if (v.Rank >= 3)
            head.Panel(armour.Shade(1.3), .05, [(.14, -.16), (.42, -.1), (.42, .16), (.14, .26)], (0, .52, .24))
                .Mirror();
        // Hung on the mount and not on the head or gun, so neither the idle swing nor the recoil
        // shifts the point of fire.
        mount.Muzzle(.6);

        var idle = m.Idle().Swing(head, (4, 0, 0));
        m.Moving(2).With(idle);
        m.Attack().Recoil(gun);
    }

    public static void DeathLaser(ModelBuilder m, Variant v)
    {
        var casing = v.Color(Silver, 0xffa04a, 0x9a6bff);
        m.Cone(Slate, .42, .5, (0, .25, -.05), sides: 3).Turn(y: 60);
        var gun = m.Part("Gun", (0, .5, 0));
        gun.Lathe(casing, [(.1, -.34), (.16, -.1), (.42, .12), (.38, .14), (.06, 0)], (0, .55, 0), sides: 10).Forward();
        gun.Spike(RedLight, (0, .55, 0), (0, .55, .62), .08);
        gun.Box(Gunmetal, (.24, .24, .26), (0, .55, -.38), bevel: .04);
        var prongs = gun.Part("Prongs", (0, .55, 0));
        // The prongs circle the gun's forward axis, not the upright one. Rank 1 gives three of
        // them, 120 degrees apart, and rank 3 gives five.
        prongs
            .Tube(casing.Shade(.75), [(0, .92, .1), (0, .84, .42), (0, .64, .62)], .045, .02, sides: 4)
            .Around(2 + v.Rank, (0, .55, 0), (0, 0, 1));
        if (v.Rank >= 2)
            gun.Box(casing, (.62, .2, .03), (0, .55, -.3)).Repeat(v.Rank, (0, 0, -.1));
        m.Muzzle(.6);

        var idle = m.Idle(3).Spin(prongs, (0, 0, 360));
        m.Moving(3).With(idle);
        m.Attack().With(idle, 2).Recoil(gun);
    }

    public static void TripleArray(ModelBuilder m, Variant _)
    {
        Paint casing = 0x6fa0ff;
        var frame = m.Part("Frame", (0, .45, 0));
        frame.Gem(RedLight, .15, .44, (0, .5, 0), sides: 6);
        frame.Limb(Steel, (0, .45, .1), (0, .45, .4), .035, sides: 4).Around(3);
        frame.Cylinder(casing, .24, .16, (0, .45, .42), sides: 3).Around(3);
        frame.Cone(White, .13, .18, (0, .62, .42), sides: 3).Around(3);
        frame.Spike(Gunmetal, (0, .38, .42), (0, .1, .42), .1).Around(3);
        m.Muzzle(.5);

        // A third of a turn is enough: the arms come in threes, so after 120 degrees the frame
        // looks as it did at the start.
        var idle = m.Idle(3).Bob(frame, .05, 2).Spin(frame, (0, 120, 0));
        m.Moving(.8).With(idle);
        m.Attack().Spin(frame, (0, 720, 0)).Swell(frame, .65, 1.25);
    }

    /// <summary>A block of wall that turns out to be a mouth.</summary>
    public static void Mimic(ModelBuilder m, Variant v)
    {
        var stone = v.Color(0x7f93bd, 0xb58a6a, 0x9a74c9);
        var body = m.Part("Body", (0, .2, 0));
        body.Box(stone, (.82, .28, .78), (0, .28, 0), bevel: .04);
        body.Box(0x8a2040, (.68, .03, .64), (0, .42, 0));
        body.Cone(Anatomy.Bone, .07, .17, (-.3, .5, .32), sides: 4).Repeat(4, (.2, 0, 0));
        body.Tube(Pink, [(0, .44, 0), (0, .5, .4), (0, .3, .6)], .11, .05, sides: 4);
        var legs = body.Legs(Gunmetal, .26, .2, .09);
        var lid = body.Part("Lid", (0, .42, -.38));
        lid.Box(stone, (.84, .34, .8), (0, .6, 0), bevel: .04);
        lid.Box(stone.Shade(1.3), (.34, .04, .3), (.2, .78, -.18)).Mirror().Repeat(2, (0, 0, .36));
        // Upper teeth at x = -.2, 0 and .2 fall between the lower ones at -.3, -.1, .1 and .3, so
        // the jaws mesh when shut.
        lid.Spike(Anatomy.Bone, (-.2, .45, .34), (-.2, .28, .34), .07).Repeat(3, (.2, 0, 0));
        lid.Eyes((.2, .66, .4), .09);
        if (v.Rank >= 2)
            lid.Spike(Anatomy.Bone, (.36, .72, .2), (.56, 1.02, .3), .09).Mirror();
        if (v.Rank >= 3)
            lid.Gem(VioletLight, .11, .4, (0, .9, 0));
        // Keep this after the last lid shape, so that the horns and gem of higher ranks lean back
        // with the rest. A clip angle of 16 cancels it and shuts the mouth.
        lid.TurnAll(x: -16);
        m.Muzzle(.5);

        m.Idle(1.2).Swing(lid, (6, 0, 0));
        m.Moving(.5).Walk(legs).Swing(body, (0, 0, 6)).Swing(lid, (10, 0, 0), 2);
        m.Attack().Strike(lid, (-50, 0, 0), (16, 0, 0)).Thrust(body, (0, .05, -.12), (0, 0, .35));
        // The lid is held shut at 16 until .4 and is thrown open by .7. The body starts .14 lower,
        // which is just the height of its underside, so at first the block rests on the floor like
        // plain wall.
        m.Appear()
            .Turn(lid, (0, (16, 0, 0)), (.4, (16, 0, 0)), (.7, (-55, 0, 0)))
            .Swing(body, (0, 0, 6), 6)
            .Move(body, (0, (0, -.14, 0)), (.7, (0, .15, 0)));
    }
}
