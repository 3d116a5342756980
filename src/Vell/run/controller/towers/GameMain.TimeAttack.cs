/*
 * Runs a tower of successive floors against the clock kept in the run's record. MinutesStart
 * builds the recorded floor or, for a run saved in an interval, rests first and moves on by one.
 * Entering a floor scatters its silver, places the machine, saves the run and starts building the
 * floor after it, which the next entry then uses. CountDown lowers the clock and ends the game
 * below zero.
 */
namespace Vell;

// The time-attack tower: floors strewn with silver, for as long as the clock lasts.
public partial class GameMain
{
    const string CountDownSound = "Audio/SE/CountDownSe";
    const float MillisecondsPerSilver = 0.5f;

    [Inject]
    SilverObject.Factory _SilverFactory = null!;

    Steps MinutesMapLoadSound() => RunMusic.Load(CountDownSound, clip => _CountDownAudio.Clip = clip);

    void MinutesStart()
    {
        WatchStartWindowAndHp();
        StartSequence(
            Run.IsInterval ? MinutesMapRestartIntervalCoroutine() : MinutesMapFirstGenerateCoroutine(Run.Floor)
        );
    }

    void CountDown(TimeSpan elapsed)
    {
        Run.Timer -= elapsed;
        // IsPlaying keeps the sound from starting over on each call below the threshold.
        if (Run.Timer < TimeAttack.CountDownFrom && !_CountDownAudio.IsPlaying)
            _CountDownAudio.Play();
        if (Run.Timer < TimeSpan.Zero)
        {
            // With 0.01 s left and 0.03 s elapsed the timer stands at -0.02 s; it is set to zero
            // so that the readout shows no negative time.
            Run.Timer = TimeSpan.Zero;
            GameOver();
        }
        Readouts.ShowTimer();
    }

    Steps MinutesMapRestartIntervalCoroutine()
    {
        yield return Wait.For(Rest());
        Run.IsInterval = false;
        Run.Floor++;
        yield return Wait.For(MinutesMapFirstGenerateCoroutine(Run.Floor));
    }

    Steps MinutesMapFirstGenerateCoroutine(int floor)
    {
        yield return Wait.For(MinutesMapGenerateCoroutine(floor));
        yield return Wait.For(EnterMinutesMap(floor));
        yield return Wait.For(MinutesMapStartCoroutine());
    }

    /// <summary>
    /// Builds nothing itself: floor Run.Floor + 1 must already stand, from the sequence that
    /// MinutesMapStart began on the floor before.
    /// </summary>
    Steps MinutesMapNextStartCoroutine()
    {
        yield return Wait.For(EnterMinutesMap(Run.Floor + 1));
        yield return Wait.For(CloseStartWindow());
    }

    Steps MinutesMapGenerateCoroutine(int floor) =>
        Build(_MapGenerator.MinutesMapGenerateCoroutine(TimeAttack.MapLevel(Run), floor));

    Steps EnterMinutesMap(int floor)
    {
        var start = _MapGenerator.GetMinutesMapStartPosition(floor);
        yield return Wait.For(MinutesMapArrangeSilverCoroutine(floor));
        MinutesMapStart(start);
    }

    void MinutesMapStart(Vector3 start)
    {
        _AttackButtonArea.ChangeTriggerLock(false);
        HideMachineAt(start);
        if (!TakeFirstFloor())
        {
            // Run.Floor still names the floor being left, so its map must go before the number
            // rises.
            _MapGenerator.MinutesMapDelete(Run.Floor);
            Run.Floor++;
        }
        SaveRun();
        // Must follow the increment: on entering floor 5 this builds floor 6.
        StartSequence(MinutesMapGenerateCoroutine(Run.Floor + 1));
    }

    Steps MinutesMapStartCoroutine()
    {
        yield return Wait.For(PlayStageMusic(TimeAttack.MapLevel(Run)));
        yield return Wait.For(TowerStartCoroutine(null));
    }

    /// <summary>Strews a floor with silver. Its worth follows the record's floor, which is still the one just cleared.</summary>
    Steps MinutesMapArrangeSilverCoroutine(int floor)
    {
        var map = _MapGenerator.ActiveMapObject;
        int baseSilver = TimeAttack.BaseSilver(Run.Floor, TimeAttack.AverageLevel(Run));
        var slice = new TimeSlice();
        for (int i = 0; i < TimeAttack.QuantityPlaceSilver; i++)
        {
            var silver = _SilverFactory.Create();
            silver.Owner.SetParent(map);
            silver.Transform.Position = CellPosition(_MapGenerator.GetCanSetupSilverPoint(floor));
            float luck = Rng.Range(-TimeAttack.SilverSpread, TimeAttack.SilverSpread);
            // The cast drops the fraction toward zero: with a base of 150, a luck of 0.25 gives
            // 150 + 37 = 187 and a luck of -0.25 gives 113.
            silver.Silver = baseSilver + (int)(luck * baseSilver);
            silver.ChangeIcon(TimeAttack.IconFor(luck));
            if (slice.Spend(MillisecondsPerSilver))
                yield return Wait.Frame;
        }
    }
}
