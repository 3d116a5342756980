/*
 * Flips a stored state on each click, keeps the mark in step with it and tells subscribers when it
 * differs.
 */
namespace Vell.Engine;

/// <summary>A check box.</summary>
public class UiToggle : UiComponent
{
    readonly Subject<bool> changed = new();

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            Mark?.SetActive(value);
            if (field == value)
                return;
            field = value;
            changed.OnNext(value);
        }
    }

    public Observable<bool> Changed => changed;

    public virtual void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnCreate()
    {
        // Needed because IsOn may have been set before Mark was, when there was no mark to switch.
        Mark?.SetActive(IsOn);
        Owner.Pointer.Click.Subscribe(OnPointerClick);
    }
}
