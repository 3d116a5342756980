namespace Vell;

// Bumpers: the throw, the trap rooms and the unasked change of floor.
public partial class GameMain
{
    const int BonusRoomStart = 0;
    const int EnemyRoomStart = 1;

    public enum EnumBumperMove
    {
        Enemy,
        Bonus,
        Up,
        Down,
    }

    bool _IsThrown;
    bool _IsBumperMoveFloor;
    bool _OpenGoalBeforeTrap;
    Vector3 _BeforeTrapPosition;

    /// <summary>The map under the machine. The active map stays the hidden floor while a trap room is shown.</summary>
    SceneObject? ShownMap =>
        _MapGenerator.TrapRoomObject is { IsActive: true } room ? room : _MapGenerator.ActiveMapObject;

    public void HitTrap() => HitTrap(() => Lottery.DetermineFromDict(BumperOdds.On(Run.Floor, _IsBumperMoveFloor)));

    /// <param name="drawOutcome">Asked at the top of the throw.</param>
    public void HitTrap(Func<EnumBumperMove> drawOutcome) =>
        StartSequence(Flight(TrapRoomBeforeGenerateCoroutine(drawOutcome)));

    public void EscapeTrap() => StartSequence(Flight(TrapRoomEscapeCoroutine()));

    /// <summary>
    /// Runs one flight at a time: a machine in the air cannot be thrown again, nor one that the goal has taken or that is
    /// wrecked. While it flies, blows are lost.
    /// </summary>
    Steps Flight(Steps flight)
    {
        if (IsPastTaking)
            yield break;
        _IsThrown = true;
        FreezeField(true);
        yield return Wait.For(flight);
        _IsThrown = false;
    }

    Steps TrapRoomBeforeGenerateCoroutine(Func<EnumBumperMove> drawOutcome)
    {
        _BeforeTrapPosition = MachinePosition;
        yield return Wait.For(Fly(MachineThrow.RisingHeight));
        yield return Wait.For(
            drawOutcome() switch
            {
                EnumBumperMove.Enemy => TrapRoomGenerateCoroutine(EnemyRoomStart),
                EnumBumperMove.Bonus => TrapRoomGenerateCoroutine(BonusRoomStart),
                var upOrDown => TrapChangeFloor(upOrDown),
            }
        );
    }

    Steps TrapRoomGenerateCoroutine(int start)
    {
        _OpenGoalBeforeTrap = IsGoalPointerShown;
        IsGoalPointerShown = false;
        yield return Wait.For(ShowTrapMessage(LanguageManager.GetText("Txt_Trap_Bumper")));
        yield return MapsReady;
        yield return Wait.For(Build(_MapGenerator.TrapRoomGenerateCoroutine(Run.Floor)));

        var position = _MapGenerator.GetTrapRoomStartPosition(start);
        _MapGenerator.ActiveMapObject!.SetActive(false);
        yield return Wait.For(Land(position));
        _GameData.IsMoveFrieze = false;
        yield return Wait.Frame;

        _GameData.IsEnemyFrieze = false;
        CommonEvents.MapEvents.TriggerTrapRoomStartEvent();
    }

    Steps TrapRoomEscapeCoroutine()
    {
        yield return Wait.For(Fly(MachineThrow.RisingHeight));
        _MapGenerator.DeleteTrapRoom();
        _MapGenerator.ActiveMapObject!.SetActive(true);
        yield return Wait.Frame;

        yield return Wait.For(Land(_BeforeTrapPosition));
        FreezeField(false);
        if (_OpenGoalBeforeTrap)
            IsGoalPointerShown = true;
    }

    Steps TrapChangeFloor(EnumBumperMove direction)
    {
        int floor = Math.Clamp(Run.Floor + (direction == EnumBumperMove.Up ? 1 : -1), _FloorRange.Min, _FloorRange.Max);
        yield return Wait.For(ShowTrapMessage(LanguageManager.GetText("Txt_BumperMoveFloor", floor)));
        LeaveFloor();
        yield return Wait.For(ChangeFloor(floor));
        _IsBumperMoveFloor = true;
        yield return Wait.For(CloseStartWindow());
    }

    Steps Land(Vector3 spot)
    {
        MachinePosition = spot with { Y = MachineThrow.DropHeight };
        yield return Wait.Frame;
        yield return Wait.For(Fly(MachineThrow.LandingHeight));
        MachinePosition = MachinePosition with { Y = 0 };
    }

    /// <summary>Sets the machine's height every frame, on real time, until the curve ends.</summary>
    Steps Fly(Func<float, float?> heightAt)
    {
        for (float seconds = Time.UnscaledDelta; heightAt(seconds) is { } height; seconds += Time.UnscaledDelta)
        {
            MachinePosition = MachinePosition with { Y = height };
            yield return Wait.Frame;
        }
    }
}
