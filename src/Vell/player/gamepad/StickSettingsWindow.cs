/*
 * Runs a dialog of two steps. KeyConfig activates the window, which starts SettingSequence, and
 * calls InitData to choose the stick and show the first prompt. The sequence waits for a push up,
 * then one to the right, stores both and closes. The close and reset buttons go through Abandon,
 * which stops the sequence first.
 */
namespace Vell;

/// <summary>Learns a stick's axes and their signs by having the player push it up and then right.</summary>
public sealed class StickSettingsWindow : ActivateWindow
{
    const float DetectedPush = 0.75f;

    EnumStickType _Type;
    Sequence? _SequenceCoroutine;

    public required UiText _Text { get; init; }
    public required SceneObject _UpArrow { get; init; }
    public required SceneObject _RightArrow { get; init; }
    public required FixedButton _CloseButton { get; init; }
    public required FixedButton _ResetButton { get; init; }

    public void InitData(EnumStickType type)
    {
        _Type = type;
        Prompt(step: 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(ActivateEvent, () => _SequenceCoroutine = StartSequence(SettingSequence()));
        Listen(_CloseButton.ClickEvent, Abandon);
        Listen(_ResetButton.ClickEvent, Forget);
    }

    static (string Axis, int Sign)? PushedAxis(string? except)
    {
        for (int i = 0; i < Pad.AxisCount; i++)
        {
            // The input counts axes from 1 and the names from 0, so axis 1 belongs to
            // AxisNames[0].
            float value = Game.Current.Input.Axis(i + 1);
            if (MathF.Abs(value) >= DetectedPush && Pad.AxisNames[i] != except)
                return (Pad.AxisNames[i], MathF.Sign(value));
        }
        return null;
    }

    Steps SettingSequence()
    {
        (string Axis, int Sign)? up;
        while ((up = PushedAxis(except: null)) is null)
            yield return Wait.Frame;

        Prompt(step: 2);
        (string Axis, int Sign)? right;
        // The stick may still be held up from the first step. Leaving out its axis keeps that same
        // push from being taken for the one to the right.
        while ((right = PushedAxis(except: up.Value.Axis)) is null)
            yield return Wait.Frame;

        Store(new(right.Value.Axis, up.Value.Axis, up.Value.Sign, right.Value.Sign));
        Close();
    }

    void Prompt(int step)
    {
        _Text.Keyed($"Txt_KeyConfig_{_Type}_{step}");
        _UpArrow.SetActive(step == 1);
        _RightArrow.SetActive(step == 2);
    }

    void Forget()
    {
        Store(new("", "", 0, 0));
        Abandon();
    }

    void Abandon()
    {
        // A sequence left running would go on waiting and could store a later push for a window
        // that is already closed.
        _SequenceCoroutine?.Stop();
        Close();
    }

    void Store(KeyConfigStickDataStructure stick) => SystemData.GetInstance().Data.StickConfigTable[_Type] = stick;
}
