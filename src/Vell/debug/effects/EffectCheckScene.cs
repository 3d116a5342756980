using static Vell.DebugKit;
using static Vell.Kit;

namespace Vell;

/// <summary>The developer scene that plays the common effects one at a time.</summary>
public static class EffectCheckScene
{
    public const string Name = "EffectCheck";

    public static IEnumerable<SceneObject> Build()
    {
        var check = new EffectCheck { EffectList = Dropdown("Effects") };
        var controls = Panel(
            Remark("Effect"),
            check.EffectList,
            Command("Play", "Play").Calls(check.OnClickPlay),
            Command("Stop", "Stop").Calls(check.OnClickStop)
        );
        return
        [
            DebugStage.Eye(from: new(0, 5, -5), at: Vector3.Up / 2),
            DebugStage.Floor(),
            .. EffectTemplates.All.Select(Exhibit),
            Screen(controls.Sized(width: 280).At(Anchor.TopLeft, 16, 16)).With(new EffectCheckInstaller(), check),
        ];
    }

    /// <summary>The particles alone: the effect's own driver would destroy them after one showing.</summary>
    static SceneObject Exhibit(Template effect)
    {
        var exhibit = new SceneObject(effect.Name).At(0, 0.5f, 0);
        effect.Build().Children[0].SetParent(exhibit, keepWorldPose: false);
        return exhibit.With(new EffectCheckParticle()).Hidden();
    }
}
