namespace Vell;

/// <summary>Runs the boss's arrival on the tutorial floor itself, with the run's HUD out of the picture.</summary>
public sealed class TutorialMovie : DisposeBase
{
    UiRect? _Hud;

    public required CutScenePlayer Director { get; init; }
    public required TutorialMovieTimeline Timeline { get; init; }

    /// <summary>The set, which is built around the spot where the boss lands.</summary>
    public required Transform Set { get; init; }
    public bool IsPlaying { get; private set; }

    protected override void OnStart()
    {
        var scenes = Game.Current.Scenes;
        if (scenes.Find<MapGenerator>()?.TutorialBoss is { } boss)
            Set.Position = boss.Transform.Position;
        if (scenes.Find<PlayerBase>() is { } machine)
            FilmFromTheFront(machine.Owner);
        _Hud = scenes.Find<AreaController>()?.Owner.GetInParents<UiCanvas>()?.Rect;
        _Hud?.GroupAlpha = 0;

        Timeline.SetBossData(Timeline.BossData.MoveObject.Owner);
        Timeline.Play();
        Director.Play();
        Listen(AfterFrames, () => IsPlaying = Director.IsPlaying);
    }

    /// <summary>The gate shuts right behind the machine, where the sequencer would put its camera.</summary>
    void FilmFromTheFront(SceneObject machine)
    {
        Timeline.SetPlayerData(machine);
        Timeline.PlayerCamera = Timeline.PlayerCamera with
        {
            StartPosition = machine.Transform.Position + new Vector3(0.8f, 3, 3),
            EndPosition = machine.Transform.Position + new Vector3(0, 0.9f, 2.6f),
        };
    }

    protected override void OnDestroyFunction() => _Hud?.GroupAlpha = 1;
}
