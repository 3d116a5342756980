using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vell.Tools;

/// <summary>
/// The physics library doing only what the game asks of it: its tree finds what stands near each wanderer of a field,
/// and its overlap test tells which of those it meets. A wanderer that meets a wall turns back. It is the baseline of
/// the frames that draw nothing, fixed by the field whatever the game does.
/// </summary>
public sealed class BarePhysics
{
    /// <summary>A wanderer is filed in the tree under a box this much roomier, so that small moves leave the tree alone.</summary>
    const float Slack = 0.15f;

    readonly DynamicTree _tree = new((_, _) => false);
    readonly List<Proxy> _wanderers = [];
    readonly List<IDynamicTreeProxy> _found = [];

    BarePhysics(WanderingField field)
    {
        AddWall(field.Floor);
        foreach (var wall in field.Walls)
            AddWall(wall);
        foreach (var wanderer in field.Wanderers)
        {
            var proxy = new Proxy(wanderer.Start, new Vector3(wanderer.Radius), isBall: true, wanderer.Velocity);
            _wanderers.Add(proxy);
            _tree.AddProxy(proxy, active: false);
        }
    }

    /// <summary>How many meetings the last step found, so that none of its work can be left out.</summary>
    public int Meetings { get; private set; }

    /// <summary>The twin of the physics scenario's field, which every scenario that draws nothing is measured beside.</summary>
    public static BarePhysics Reference() => new(WanderingField.Standard);

    public void Step()
    {
        Meetings = 0;
        foreach (var wanderer in _wanderers)
        {
            wanderer.Center += wanderer.Motion * Time.PhysicsDelta;
            if (!wanderer.IsInsideFiled)
            {
                wanderer.File();
                _tree.Update(wanderer);
            }
        }
        foreach (var wanderer in _wanderers)
        {
            _found.Clear();
            _tree.Query(_found, wanderer.Bounds);
            foreach (var proxy in _found)
                if (proxy != wanderer && Meets(wanderer, (Proxy)proxy))
                {
                    Meetings++;
                    if (!((Proxy)proxy).IsBall)
                        wanderer.Motion = -wanderer.Motion;
                }
        }
    }

    static bool Meets(Proxy wanderer, Proxy other)
    {
        var sphere = SupportPrimitives.CreateSphere(wanderer.HalfSize.X);
        var offset = Convert(other.Center - wanderer.Center);
        var orientation = JQuaternion.Identity;
        return other.IsBall
            ? NarrowPhase.Overlap(sphere, SupportPrimitives.CreateSphere(other.HalfSize.X), orientation, offset)
            : NarrowPhase.Overlap(sphere, SupportPrimitives.CreateBox(Convert(other.HalfSize)), orientation, offset);
    }

    void AddWall(Aabb bounds) =>
        _tree.AddProxy(new Proxy(bounds.Center, bounds.Size / 2, isBall: false, Vector3.Zero), active: false);

    static JVector Convert(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    sealed class Proxy : IDynamicTreeProxy
    {
        public readonly Vector3 HalfSize;
        public readonly bool IsBall;
        public Vector3 Center;
        public Vector3 Motion;
        Aabb _filed;

        public Proxy(Vector3 center, Vector3 halfSize, bool isBall, Vector3 motion)
        {
            (Center, HalfSize, IsBall, Motion) = (center, halfSize, isBall, motion);
            File();
        }

        public JBoundingBox Bounds => new(Convert(Center - HalfSize), Convert(Center + HalfSize));
        public bool IsInsideFiled => _filed.Contains(new Aabb(Center - HalfSize, Center + HalfSize));

        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Convert(_filed.Min), Convert(_filed.Max));
        int IPartitionedSetIndex.SetIndex { get; set; } = -1;

        public void File() => _filed = new Aabb(Center - HalfSize, Center + HalfSize).Grown(Slack);
    }
}
