/*
 * Lays out a camera, a floor, a rocking block of water and a small panel with two buttons. Each
 * button's object carries its own social network component, while the cipher sample sits on the
 * camera.
 */
using static Vell.DebugKit;
using static Vell.Kit;

namespace Vell;

/// <summary>The developer scene of the samples: two taps that ask the social network, and a rocking wave.</summary>
public static class SamplesScene
{
    public const string Name = "Samples";

    static readonly Model Wave = new(m => m.Box(0x2a6f9e, (2, .2, 2), (0, .1, 0)));

    public static IEnumerable<SceneObject> Build()
    {
        // Made first because the friends component writes to this text, which the panel shows
        // under the buttons.
        var status = Remark("");
        var timeline = Command("TimeLine", "Today's post");
        timeline.Owner.Add(new TwitterUserTimeLine());
        var friends = Command("Friends", "Friends list");
        friends.Owner.Add(new TwitterFriendsList { _Text = status });

        // The model and the component that rocks it share this object, so moving the object moves
        // the wave.
        var water = new SceneObject("Water");
        water.AddModel(Wave);
        water.Add(new LowPolyWaterTest());
        return
        [
            DebugStage.Eye(from: new(0, 4, -6), at: Vector3.Zero).With(new Test()),
            DebugStage.Floor(),
            water,
            Screen(
                Panel(Remark("Signed-in account"), timeline, friends, status)
                    .Sized(width: 280)
                    .At(Anchor.TopLeft, 16, 16)
            ),
        ];
    }
}
