/*
 * Drives the viewer from its dropdowns, slider and buttons. OnStart fills the model list and shows
 * the first model; choosing another hides the rest, moves the camera, refills the other two
 * dropdowns and ties the slider to the new model's motions. The two injected lists are read with
 * one index, so they must be in the same order and hold at least one model.
 */
namespace Vell;

/// <summary>Shows one model at a time, and plays its motions or its boss actions at a chosen speed.</summary>
public sealed class ViewerCamera : DisposeBase
{
    /// <summary>Where the camera stands, and what it looks at, for a model one cell in size.</summary>
    public static readonly Vector3 Viewpoint = new(2, 1.9f, 3.2f),
        Focus = new(0, 0.5f, 0);

    [Inject]
    List<AnimationManager> AnimationList = null!;

    [Inject]
    List<Animator> ModelList = null!;

    int _SelectModelIndex;
    int _SelectMotionIndex;
    IDisposable? _SpeedStream;

    public UiDropdown? ModelDrop { get; set; }
    public UiDropdown? MotionDrop { get; set; }
    public UiDropdown? _ActionDrop { get; set; }
    public required UiSlider _AnimationSpeedSlider { get; init; }
    public required SceneObject _ColisionCheckerContainer { get; init; }

    SceneObject Model => ModelList[_SelectModelIndex].Owner;
    AnimationManager Motions => AnimationList[_SelectModelIndex];

    public void OnValueChangeModel(int index)
    {
        foreach (var model in ModelList)
            model.Owner.SetActive(false);
        (_SelectModelIndex, _SelectMotionIndex) = (index, 0);
        Model.SetActive(true);
        // A model that reaches 2.5 units puts the camera at (5, 4.75, 8). The lower limit of 1
        // keeps it from moving in closer on small models.
        Transform.Position = Viewpoint * Math.Max(1, Reach(Model));
        Refill(MotionDrop, Motions.GetClip.Select(clip => clip.Name));
        Refill(_ActionDrop, Model.Get<EnemyBase>()?.DebugActionNames ?? []);

        // A boss sets its own play speed in every frame, and the later subscription has the last word.
        _SpeedStream?.Dispose();
        _SpeedStream = Frames.Subscribe(_ => Motions.ChangePlaySpeed(_AnimationSpeedSlider.Value));
    }

    public void OnValueChangeMotion(int index)
    {
        _SelectMotionIndex = index;
        Play(restarts: false);
    }

    public void PlayAnimation()
    {
        // Only the Play button clears the marks. Choosing a motion in the dropdown leaves earlier
        // hits on show.
        foreach (var box in _ColisionCheckerContainer.GetAllInChildren<DebugCollisionChecker>())
            box.ResetColor();
        Play(restarts: true);
    }

    public void PlayDebugAction()
    {
        // The dropdown was filled from DebugActionNames in the same order, so its value serves as
        // the index. Models without boss behaviour are passed over.
        if (Model.Get<BossEnemyBase>() is { } boss && _ActionDrop is not null)
            boss.ChangeDebugAction(boss.DebugActionNames[_ActionDrop.Value]);
    }

    protected override void OnStart()
    {
        Refill(ModelDrop, ModelList.Select(model => model.Owner.Name));
        // The first model is set up before the handlers listen, so filling the dropdowns here does
        // not call them.
        OnValueChangeModel(0);
        if (ModelDrop is not null)
            Listen(ModelDrop.Changed, OnValueChangeModel);
        if (MotionDrop is not null)
            Listen(MotionDrop.Changed, OnValueChangeMotion);
    }

    protected override void OnDestroyFunction() => _SpeedStream?.Dispose();

    /// <summary>Roughly how far the model extends from its origin.</summary>
    static float Reach(SceneObject model) =>
        model
            .GetAllInChildren<MeshRenderer>()
            .Max(part =>
                Vector3.Distance(part.Transform.Position, model.Transform.Position)
                + (part.Mesh?.Bounds.Size.Length() ?? 0) / 2
            );

    static void Refill(UiDropdown? dropdown, IEnumerable<string> options)
    {
        // The value goes back to 0 before the options change, so it never points past the end of a
        // shorter list.
        dropdown?.Value = 0;
        dropdown?.Options = [.. options];
    }

    void Play(bool restarts)
    {
        var clip = Motions.GetClip[_SelectMotionIndex].Name;
        // With hit boxes the motion always starts afresh, whatever restarts says, because the
        // boxes are timed from its beginning.
        if (Model.Get<DebugCheckMotionCollision>() is { } hitTest)
            hitTest.Play(clip);
        else if (restarts)
            Motions.Replay(clip);
        else
            Motions.CrossFade(clip);
    }
}
