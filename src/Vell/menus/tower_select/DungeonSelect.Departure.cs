/*
 * Plays the departure and then loads the main scene. GoTower records the mode and starts the
 * director, whose machine clip calls DispWireFrame when it plays and AfterEffectEnd when the graph
 * stops; Skip takes the short way to the same end. _HasSetOut bars a second start, and _IsLoading,
 * shared with GoHome, lets a single scene change through.
 */
namespace Vell;

// The cut-scene in which the machine is sent into the tower.
public sealed partial class DungeonSelect
{
    const float BeatSeconds = 0.5f;

    bool _HasSetOut;
    bool _IsSkip;
    bool _IsLoading;
    Sequence? _WireSequenceCoroutine;

    public required IReadOnlyList<WireMesh> _WireMeshs { get; init; }
    public required IReadOnlyList<SceneObject> _MachineIcons { get; init; }
    public required CutScenePlayer _AfterEffectDirector { get; init; }
    public required SceneObject _SkipEffect { get; init; }

    public void DispWireFrame()
    {
        var kind = (int)_SystemData.PlayingMachine;
        _MachineIcons[kind].SetActive(true);
        _WireSequenceCoroutine = StartSequence(WireFrameSequence(_WireMeshs[kind], _MachineIcons[kind]));
    }

    /// <summary>Enters the tower. Both the cut-scene's end and a skip call it, so only the first call counts.</summary>
    public void AfterEffectEnd()
    {
        if (!_IsLoading)
        {
            _IsLoading = true;
            if (_GameData.TowerMode != EnumTowerMode.Main)
                CommonMethods.ExceptionNotBring();
            this.GoTo(MainScene.Name);
        }
        _WireSequenceCoroutine?.Stop();
    }

    /// <summary>
    /// Three fades and two pauses of BeatSeconds each, 2.5 seconds together, come before the
    /// hologram's own "Play" clip carries the miniature off.
    /// </summary>
    static Steps WireFrameSequence(WireMesh machine, SceneObject icon)
    {
        machine.ShowOnlyFadedCopies();
        yield return Wait.For(machine.FadeInWireFrame(BeatSeconds));
        yield return Wait.Seconds(BeatSeconds);
        yield return Wait.For(machine.FadeInPolygonObject(BeatSeconds));
        yield return Wait.Seconds(BeatSeconds);
        yield return Wait.For(machine.FadeOutPolygonObject(BeatSeconds));

        var animation = icon.Require<AnimationManager>();
        animation.Play("Play");
        yield return Wait.Frame;
        yield return new WaitForAnimation(animation.Animator);
        yield return Wait.Frame;
        icon.SetActive(false);
    }

    void GoTower(EnumTowerMode mode)
    {
        _HasSetOut = true;
        // Must be set before Play: the flight's clip places the pad by this mode, and
        // AfterEffectEnd reads it too.
        _GameData.TowerMode = mode;
        _AfterEffectDirector.Play();
    }

    void Skip()
    {
        Log.Info("Skip");
        _IsSkip = true;
        _AfterEffectDirector.Stop();
        // If the machine's clip has not played yet, stopping the graph does not lead to
        // AfterEffectEnd, so it is called here as well.
        AfterEffectEnd();
    }
}
