/*
 * Carries out the item effects that ApplyItem hands on, normally after UseItem has taken one off
 * the count. Some place an object at the machine under ShownMap; others start a sequence that
 * works through the freeze flags of _GameData. Rides go through LeaveFloor and ChangeFloor, jumps
 * through Flight, and the ejector through GameOver.
 */
namespace Vell;

// The items that do more than repair or burn.
public partial class GameMain
{
    public const string CrushingEvilPath = "Item/CrushingEvil";

    const string FriendShieldPath = "Model/Enemy/Slime_01";
    const float CrushingEvilHeight = 0.5f;
    const float SonarHeight = 1.5f;

    /// <summary>The stones that an unknown stone may turn out to be, with the message of each. <c>None</c> explodes.</summary>
    public static readonly IReadOnlyList<(EnumItemId Stone, string Message)> UnknownStoneOutcomes =
    [
        (EnumItemId.None, "Txt_Use_Unkown_Explode"),
        (EnumItemId.FuelStone, "Txt_Use_Unkown_Fuel"),
        (EnumItemId.SilverOre, "Txt_Use_Unkown_Silver"),
        (EnumItemId.BlastingStone, "Txt_Use_Unkown_Naparm"),
        (EnumItemId.CrushingEvil, "Txt_Use_Unkown_Shield"),
        (EnumItemId.JumpStone, "Txt_Use_Unkown_Warp"),
    ];

    [Inject]
    ExplosionEffect.Factory _ExplosionEffectFactory = null!;

    [Inject]
    SonarEffect.Factory _SonarEffectFactory = null!;

    Sequence? _TimeFriezeStream;

    /// <summary>The object that an item lays on the floor.</summary>
    public readonly record struct ItemObjectData(EnumItemId Id, Template Prefab);

    public void UseElevatorKey(EnumItemId id) => MoveFloor(ItemStats.ElevatorFloor(id) ?? Run.Floor);

    /// <summary>Takes the elevator to a floor of the main tower, which starts as an ordinary floor.</summary>
    public void MoveFloor(int floor)
    {
        if (!IsMainTower || _HasLeftFloor)
            return;
        // Sets _HasLeftFloor before the sequence starts, so a second key used in the meantime is
        // refused above.
        LeaveFloor();
        StartSequence(ElevatorCoroutine(floor));
    }

    Steps ElevatorCoroutine(int floor)
    {
        // The machine must be frozen and hidden before ChangeFloor deletes the map under it;
        // BeginFloor shows it again.
        yield return Wait.For(WarpOut(WarpOutSeconds));
        yield return Wait.For(ElevatorMapStartCoroutine(floor));
    }

    Steps ElevatorMapStartCoroutine(int floor)
    {
        yield return Wait.For(ChangeFloor(floor));
        yield return Wait.For(CloseStartWindow());
    }

    public void UseTimeFriezer()
    {
        // The old count must not run on, or its end would thaw the enemies during the new freeze.
        // A second use starts the full time afresh and adds nothing to it.
        _TimeFriezeStream?.Stop();
        _TimeFriezeStream = StartSequence(FreezeEnemies());
    }

    Steps FreezeEnemies()
    {
        _GameData.IsEnemyFrieze = true;
        for (float seconds = 0; seconds < ItemStats.FreezeSeconds; )
        {
            yield return Wait.PhysicsStep;
            if (_GameData.IsEnemyFrieze)
                seconds += Time.PhysicsDelta;
        }
        _GameData.IsEnemyFrieze = false;
    }

    /// <summary>
    /// An id without a row in _ItemObjects is an error. ShownMap puts the mine in the trap room
    /// when the machine is in one, not on the hidden floor.
    /// </summary>
    public void UseMine(EnumItemId id) =>
        _ItemObjects.First(row => row.Id == id).Prefab.Instantiate(MachinePosition, MachineRotation, ShownMap);

    public void UseCrushingEvil()
    {
        var field = Resources
            .Load<Template>(CrushingEvilPath)!
            .Instantiate(MachinePosition with { Y = CrushingEvilHeight }, MachineRotation, ShownMap);
        field.GetInChildren<AttackBase>()!.Speed = ItemStats.CrushingEvilSpeed;
    }

    public void UseJumpStone()
    {
        if (_MapGenerator.GetMapPoint(EnumObjectType.Floor01) is not { } cell)
            return;
        _JumpEvent.OnNext(true);
        // Row 3, column 5 becomes X 5, Z -3. Flight drops the jump if the machine is already in
        // the air.
        StartSequence(Flight(JumpStoneCoroutine(CellPosition(cell))));
    }

    Steps JumpStoneCoroutine(Vector3 target)
    {
        yield return Wait.For(Fly(MachineThrow.RisingHeight));
        yield return Wait.For(Land(target));
        // Flight froze the field but leaves the thaw to the flight it runs.
        FreezeField(false);
    }

    public void UseUnknownStone()
    {
        var (stone, message) = Lottery.DetermineFromList(UnknownStoneOutcomes);
        switch (stone)
        {
            case EnumItemId.None:
                _ExplosionEffectFactory.Create().Transform.Position = MachinePosition;
                _PlayerBase?.Drain(ItemStats.UnknownStoneDrainPercent);
                break;
            // Repairs directly, since ApplyItem would also show the fuel stone's own message.
            case EnumItemId.FuelStone:
                UseRepair(stone);
                break;
            // Ore has no effect in ApplyItem, so it is gained; the null sprite keeps the pickup
            // notice away.
            case EnumItemId.SilverOre:
                GetItem(stone, null);
                break;
            default:
                // Goes past UseItem, so the run needs no such stone and loses none.
                ApplyItem(stone);
                break;
        }
        ShowStoneMessage(message);
    }

    public void UseSonar()
    {
        _SonarEffectFactory.Create().Transform.Position = MachinePosition with { Y = SonarHeight };
        _FreeSePlayer.PlayOnShot(_SonerSe);
        var floor = ActiveFloor;
        if (floor.MapMine.IsAlive())
            floor.MapMine.DispMine();
        if (floor.Bumper.IsAlive())
            floor.Bumper.DispBumper();
    }

    /// <summary>Ends the run as ejected, on disk at once, so that neither a close nor a crash reopens it for play.</summary>
    public void UseEjector()
    {
        _GameData.IsEject = true;
        Run.IsEjected = true;
        // GameOver itself calls SaveRun only outside the test tower and the tutorial.
        SaveRun();
        GameOver();
    }

    public void UseFriendShield()
    {
        // One shield at a time: nothing happens while the point has a child, or without a player.
        if (_PlayerBase is { MeatShieldPoint.Owner.Children.Count: 0 })
            Resources.Load<Template>(FriendShieldPath)!.Instantiate(ShownMap).Require<Slime>().RideOn();
    }

    public void UseFloorUp() => CommonEvents.MapEvents.TriggerGoalEvent();

    Quaternion MachineRotation => _PlayerObject?.Transform.Rotation ?? Quaternion.Identity;

    /// <param name="cell">Row and column.</param>
    static Vector3 CellPosition(Vector2 cell) => new(cell.Y, 0, -cell.X);
}
