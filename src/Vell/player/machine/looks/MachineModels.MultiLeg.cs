/*
 * The crawler hangs head, tail and legs on one body joint, and CrawlerLeg is called once for each
 * of three directions, with Pair making the six legs from them. CrawlerTail returns the spool
 * rather than the tail, since the spool turns separately in both loops. Companion is a model of
 * its own with a single Idle loop, and shares only the paints and the building methods.
 */
using static Vell.Paints;

namespace Vell;

// The multi-leg machine: a six-legged crawler with a spool for a tail, and the companions that it brings.
public static partial class MachineModels
{
    static readonly Paint CrawlerTeal = 0x1fb5a6;

    static readonly Model MultiLeg = new(m =>
    {
        var body = m.Part("Body", (0, .4, 0));
        body.Cylinder(Dark, .19, .1, (0, .33, 0), sides: 6, bevel: .02);
        body.Box(Armour, (.34, .17, .44), (0, .45, .02), bevel: .05).Taper(.75).Nose(.8);
        body.Box(CrawlerTeal, (.15, .05, .3), (0, .54, .02), bevel: .018).Nose(.55);
        body.Box(CyanLight, (.025, .012, .2), (0, .567, .01));

        var head = CrawlerHead(body);
        var tail = body.Part("Tail", (0, .46, -.2));
        var spool = CrawlerTail(tail);
        // The angles give a front, a side and a rear leg in that order, and the index goes into
        // the joint names Leg0 to Leg2.
        Joint[] legs = [.. new[] { 42, 90, 136 }.Select((degrees, index) => CrawlerLeg(body, index, degrees))];

        // The spool has six sides and six teeth, so it looks the same every 60 degrees. A spin of
        // 120 therefore closes the loop without a full turn, and the same amount in the shorter
        // Move loop makes it run eight times as fast.
        m.Loop("Idle", 2.4).Bob(body, .006).Swing(head, (0, 12, 0)).Swing(tail, (4, 0, 0)).Spin(spool, (0, 0, 120));
        m.Loop("Move", .3).Scuttle(legs, 20).Hop(body, .014, cycles: 2).Swing(tail, (0, 5, 0)).Spin(spool, (0, 0, 120));
    });

    public static Model Companion { get; } =
        new(m =>
        {
            var pod = m.Part("Pod", (0, .25, 0));
            pod.Box(Armour, (.17, .12, .22), (0, .25, 0), bevel: .035).Nose(.7);
            pod.Gem(CrawlerTeal, .06, .2, (0, .25, -.02));
            pod.Limb(Dark, (0, .25, .1), (0, .25, .19), .022);
            pod.Sphere(CyanLight, .03, (0, .25, .19), sides: 4);
            var vanes = pod.Part("Vanes", (0, .25, 0));
            // Three arcs of 70 degrees, set 120 apart, leave gaps of 50 between them, which let
            // the spin be seen.
            vanes.Arc(CyanLight, .17, .014, 70, (0, .25, 0)).Around(3, (0, .25, 0));
            m.Loop("Idle", 1.2).Bob(pod, .025).Spin(vanes, (0, 360, 0));
        });

    static Joint CrawlerHead(Joint body)
    {
        var head = body.Part("Head", (0, .44, .22));
        head.Box(CrawlerTeal, (.24, .13, .2), (0, .46, .31), bevel: .035).Nose(.7, .65);
        head.Box(Dark, (.17, .06, .06), (0, .445, .39), bevel: .012);
        head.Box(CyanLight, (.045, .03, .02), (.04, .45, .418)).Turn(z: 18).Mirror();
        head.Gem(CyanLight, .018, .03, (.06, .52, .32)).Mirror();
        head.Tube(Armour, [(.08, .51, .26), (.14, .66, .3), (.2, .72, .44)], .012, tip: .003, sides: 4).Mirror();
        Barrel(head.Pair("Fang", (.12, .38, .25)), .12, .38, from: .22, to: .52, radius: .02);
        return head;
    }

    static Joint CrawlerTail(Joint tail)
    {
        tail.Limb(Dark, (0, .45, -.16), (0, .56, -.32), .07, sides: 6);
        tail.Cylinder(CrawlerTeal, .15, .12, (0, .6, -.3), sides: 6, bevel: .03).Taper(.7).Forward();
        tail.Cylinder(Armour, .15, .12, (0, .6, -.51), sides: 6, bevel: .03).Taper(.6).Turn(x: -90);
        tail.Limb(Frame, (0, .6, -.55), (0, .6, -.68), .04, tip: .008, sides: 6);
        var spool = tail.Part("Spool", (0, .6, -.405));
        // The spool is .1 long and fills the gap between the two shells, from z -.36 to -.45, with
        // .005 hidden in each. It is centred on its joint, so it turns without wobbling.
        spool.Cylinder(CyanLight, .095, .1, (0, .6, -.405), sides: 6).Forward();
        spool.Box(Dark, (.05, .04, .13), (0, .725, -.405), bevel: .008).Around(6, (0, .6, -.405), axis: (0, 0, 1));
        return spool;
    }

    /// <param name="degrees">Which way the leg points, from the front.</param>
    static Joint CrawlerLeg(Joint body, int index, double degrees)
    {
        var (across, along) = Math.SinCos(double.DegreesToRadians(degrees));
        // Out turns a distance from the body's axis and a height into a point along the leg. At 90
        // degrees a reach of .55 gives x .55 and z 0; at 42 it gives about x .37 and z .41.
        Triple Out(double reach, double height) => (across * reach, height, along * reach);

        var leg = body.Pair($"Leg{index}", Out(.17, .36));
        leg.Sphere(Frame, .05, Out(.19, .36), sides: 6);
        // From here to the foot the segments overlap or meet: up to the knee at reach .39 and
        // height .53, then down to the ground at reach .55. Moving one joint means changing the
        // ends on both sides of it.
        leg.Limb(Dark, Out(.19, .36), Out(.38, .52), .028);
        leg.Limb(CrawlerTeal, Out(.24, .42), Out(.36, .52), .034, tip: .044, sides: 4);
        leg.Sphere(CyanLight, .036, Out(.39, .53), sides: 4);
        leg.Limb(Armour, Out(.4, .52), Out(.47, .34), .035, tip: .062, sides: 4);
        leg.Limb(Armour, Out(.47, .34), Out(.53, .12), .062, tip: .026, sides: 4);
        leg.Limb(Dark, Out(.525, .14), Out(.55, 0), .026, tip: .008, sides: 4);
        return leg;
    }
}
