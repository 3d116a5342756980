/*
 * Runs a two-step dialogue each time the window is activated: it takes the first axis pushed as
 * up, then waits for another and takes it as right. The result goes to the stick table in memory,
 * which KeyConfig saves on leaving. Finishing, resetting and closing all end in Close, which stops
 * a sequence that is still waiting.
 */
namespace Vell;

/// <summary>Finds a stick's axes and their signs by asking the player to push it up, and then right.</summary>
public sealed class StickSettingsWindow : ActivateWindow
{
    const float LeastPush = 0.75f;

    Sequence? _SequenceCoroutine;
    EnumStickType Type;

    public required UiText _Text { get; init; }
    public required SceneObject _UpArrow { get; init; }
    public required SceneObject _RightArrow { get; init; }
    public required FixedButton[] _CloseButtons { get; init; }
    public required FixedButton _ResetButton { get; init; }

    public void InitData(EnumStickType type) => Type = type;

    public Steps SettingSequence()
    {
        (string Axis, int Sign)? up = null,
            right = null;
        Prompt(step: 1);
        yield return Wait.Until(() => (up = PushedAxis(except: "")) is not null);
        Prompt(step: 2);
        // The up axis is excluded because the player may still be holding it, which would satisfy
        // this wait at once.
        yield return Wait.Until(() => (right = PushedAxis(except: up!.Value.Axis)) is not null);
        Store(new(right!.Value.Axis, up!.Value.Axis, up.Value.Sign, right.Value.Sign));
    }

    public override void Close()
    {
        _SequenceCoroutine?.Stop();
        base.Close();
    }

    protected override void OnCreate()
    {
        Listen(ActivateEvent, () => _SequenceCoroutine = StartSequence(SettingSequence()));
        Listen(_ResetButton.ClickEvent, () => Store(new("", "", 0, 0)));
        foreach (var button in _CloseButtons)
            Listen(button.ClickEvent, Close);
    }

    /// <summary>
    /// The first axis in the pad's order that is pushed far enough wins. If pushing up reads -0.9,
    /// the sign is -1, and Sticks.Read later gives -0.9 * -1 = 0.9.
    /// </summary>
    static (string, int)? PushedAxis(string except)
    {
        for (var i = 0; i < Pad.AxisCount; i++)
            if (
                Pad.AxisNames[i] != except
                && Game.Current.Input.Axis(Pad.AxisNames[i]) is var push
                && MathF.Abs(push) >= LeastPush
            )
                return (Pad.AxisNames[i], MathF.Sign(push));
        return null;
    }

    void Prompt(int step)
    {
        _Text.Text = LanguageManager.GetText($"Txt_KeyConfig_{Type}_{step}");
        _UpArrow.SetActive(step == 1);
        _RightArrow.SetActive(step != 1);
    }

    void Store(KeyConfigStickDataStructure setUp)
    {
        SystemData.GetInstance().Data.StickConfigTable[Type] = setUp;
        Close();
    }
}
