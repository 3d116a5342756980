/*
 * The tracks hang from the model itself and not from the hull, so the hull can shake without
 * lifting them off the ground. The hull carries the exhausts and the turret, which in turn carries
 * the racks, gun and radar. Tracks and TankTurret return the joints that move, and the Move loop
 * adds a separate belt clip and the wheels to the motion of the hull.
 */
using static Vell.Paints;

namespace Vell;

// The tank: a turret with a long gun and two missile racks, on running tracks.
public static partial class MachineModels
{
    /// <summary>
    /// This is both the spacing of the cleats and the distance the belt moves before it jumps back.
    /// The two must stay equal, or the jump would show.
    /// </summary>
    const double CleatPitch = .1;

    static readonly Paint TankNavy = 0x4a63b8;

    static readonly Model Tank = new(m =>
    {
        var (upperRun, lowerRun, wheels) = Tracks(m.Pair("Track", (.35, .14, 0)));
        var hull = m.Part("Hull", (0, .25, 0));
        TankHull(hull);
        var turret = hull.Part("Turret", (0, .45, -.05));
        var (gun, radar) = TankTurret(turret);
        var flame = Thruster(hull.Pair("Exhaust", (.13, .3, -.4)), "Flame", .13, .3, -.48, .055);

        // The 24 small bobs in 3 seconds make a tremor of 8 a second, as of an idling engine.
        m.Loop("Idle", 3).Bob(hull, .002, cycles: 24).Swing(gun, (2, 0, 0)).Spin(radar, (0, 360, 0));
        var rolling = m.Loop("Move", .6).Bob(hull, .006, cycles: 4).Swing(hull, (1.2, 0, .6)).Spin(radar, (0, 360, 0));
        rolling.Burning(flame, 1.8, flickers: 5);

        // A run of cleats creeps on by one pitch and jumps back, which looks like an endless belt.
        var belt = new ClipBuilder("Belt", 1, loops: true)
            .Move(upperRun, (0, (0, 0, 0)), (1, (0, 0, CleatPitch)))
            .Move(lowerRun, (0, (0, 0, 0)), (1, (0, 0, -CleatPitch)));
        // Four passes of the belt in one loop carry the cleats .4 in .6 seconds, the upper run
        // forward and the lower run back.
        rolling.With(belt, times: 4);
        foreach (var wheel in wheels)
            rolling.Spin(wheel, (720, 0, 0));
    });

    static (Joint Upper, Joint Lower, Joint[] Wheels) Tracks(Joint track)
    {
        (double, double)[] side = [(-.34, .02), (.32, .02), (.47, .16), (.42, .27), (-.42, .27), (-.47, .16)];
        track.Fin(Dark, .2, side, (.35, 0, 0));
        track.Box(Frame, (.21, .02, .04), (.35, .2, .46)).Turn(x: 65);
        track.Box(Frame, (.21, .02, .04), (.35, .1, .42)).Turn(x: -45);
        track.Box(Armour, (.24, .07, .34), (.35, .335, .03), bevel: .025).Taper(.85);
        track.Box(TankNavy, (.03, .1, .4), (.475, .27, .03), bevel: .01);
        track.Box(CyanLight, (.03, .01, .2), (.39, .372, .03));

        var upper = track.Part("UpperRun", (.35, .28, 0));
        // Eight cleats reach from z -.41 to .29 and creep on to .39 at most, which stays on the
        // flat top that ends at .42.
        upper.Box(Frame, (.21, .022, .045), (.35, .28, -.41)).Repeat(8, (0, 0, CleatPitch));
        var lower = track.Part("LowerRun", (.35, .01, 0));
        lower.Box(Frame, (.21, .022, .045), (.35, .011, -.22)).Repeat(6, (0, 0, CleatPitch));
        // Select passes the index along with z, so the wheels are named Wheel0 to Wheel3; the
        // spread builds them all before the method returns.
        return (upper, lower, [.. new[] { -.3, -.1, .1, .3 }.Select(Wheel)]);

        Joint Wheel(double z, int index)
        {
            var wheel = track.Part($"Wheel{index}", (.455, .135, z));
            wheel.Cylinder(Frame, .085, .03, (.455, .135, z)).Sideways();
            // The cylinder alone would look the same at any angle; this bar across it makes the
            // turning visible.
            wheel.Box(Armour, (.02, .11, .035), (.47, .135, z));
            return wheel;
        }
    }

    static void TankHull(Joint hull)
    {
        hull.Box(TankNavy, (.52, .24, .8), (0, .26, 0), bevel: .05).Taper(.92, .82);
        hull.Box(Armour, (.44, .05, .24), (0, .32, .33), bevel: .018).Nose(.8).Turn(x: 32);
        hull.Box(CyanLight, (.08, .03, .02), (.14, .22, .405)).Mirror();
        hull.Box(Dark, (.3, .014, .025), (0, .385, -.24)).Repeat(3, (0, 0, -.04));
        hull.Cylinder(Dark, .2, .06, (0, .4, -.02), sides: 10);
    }

    static (Joint Gun, Joint Radar) TankTurret(Joint turret)
    {
        turret.Box(Armour, (.42, .2, .46), (0, .53, -.04), bevel: .05).Taper(.78).Nose(.75, .8);
        turret.Box(TankNavy, (.1, .02, .3), (0, .625, -.05)).Turn(x: 2);
        turret.Cylinder(Frame, .07, .06, (.07, .65, -.1), bevel: .015);
        turret.Box(CyanLight, (.07, .022, .02), (.07, .655, -.035));

        var rack = turret.Pair("Rack", (.27, .6, -.12));
        rack.Box(TankNavy, (.16, .16, .3), (.28, .62, -.13), bevel: .025);
        rack.Box(Armour, (.17, .03, .16), (.28, .7, -.17), bevel: .01);
        rack.Box(Dark, (.125, .125, .01), (.28, .62, .02));
        // The two repeats multiply into a grid of four warheads, at x .248 and .312 and y .588 and
        // .652, centred on the rack at .28 and .62.
        rack.Cone(CyanLight, .024, .05, (.248, .588, .045), sides: 5)
            .Forward()
            .Repeat(2, (.064, 0, 0))
            .Repeat(2, (0, .064, 0));

        var gun = turret.Part("Gun", (0, .52, .16));
        gun.Box(Frame, (.18, .13, .12), (0, .52, .2), bevel: .025);
        // The barrel begins at z .24, inside the mount that ends at .26, so the joint stays closed
        // while the gun swings.
        Barrel(gun, 0, .52, from: .24, to: .7, radius: .04);

        // The pivot shares its x and z with mast and dish, so the radar turns on the spot.
        var radar = turret.Part("Radar", (-.08, .63, -.18));
        radar.Limb(Dark, (-.08, .6, -.18), (-.08, .78, -.18), .012, sides: 4);
        radar.Box(Armour, (.16, .045, .02), (-.08, .79, -.18)).Turn(x: -20);
        return (gun, radar);
    }
}
