/*
 * Keeps the player's lasting progress: achievement counters, kills per enemy, relics, unlocked
 * weapons and play counts. Most of it lies in plain lists of Data that are searched from the
 * front, and an id without an entry reads as zero or false. Counters and kills are written through
 * Store, which changes the matching entry or adds one. None of these methods calls Save, so the
 * caller must do so for a change to reach the disk.
 */
namespace Vell;

public sealed partial class SystemData
{
    /// <summary>The counter of one kind of achievement. Reading a kind without an entry gives 0 and adds none.</summary>
    public SystemDataRecordStatus this[EnumRecordType type]
    {
        get => new(type, GetRecordStatus(type));
        set =>
            Store(
                Data.RecordStatus,
                entry => entry.Type == type,
                entry => entry with { Status = value.Status },
                otherwise: value
            );
    }

    /// <summary>
    /// Find gives a default struct when nothing matches, hence the 0 for a missing kind.
    /// </summary>
    public int GetRecordStatus(EnumRecordType type) => Data.RecordStatus.Find(entry => entry.Type == type).Status;

    /// <param name="mode">True sets the counter; false adds to it.</param>
    public void SetRecordStatus(EnumRecordType type, int status, bool mode) =>
        this[type] = new(type, mode ? status : GetRecordStatus(type) + status);

    public int GetDestroy(EnumEnemyId id) => Data.Enemys.Find(entry => entry.ID == id).Destroy;

    public void AddDestroy(EnumEnemyId id, int num) =>
        Store(
            Data.Enemys,
            entry => entry.ID == id,
            entry => entry with { Destroy = entry.Destroy + num },
            otherwise: new(id, num)
        );

    public bool GetRelicStatus(int id) => Data.RelicId.Contains(id);

    public void SetRelicStatus(int id)
    {
        if (!GetRelicStatus(id))
            Data.RelicId.Add(id);
    }

    /// <summary>When the achievement was first reached; <see cref="DateTime.MinValue"/> when it never was.</summary>
    public DateTime GetRecordAchieve(int id) => Data.RecordAchieve.Find(entry => entry.ID == id).Date;

    /// <summary>
    /// Appends without looking for an earlier entry; the getters take the first match, so a
    /// repeated id keeps reading its first date.
    /// </summary>
    public void SetRecordAchieve(int id) => Data.RecordAchieve.Add(new(id, Time.LocalNow, Check: false));

    /// <summary>
    /// False both for an achievement never reached and for one reached but not yet shown.
    /// </summary>
    public bool GetRecordCheck(int id) => Data.RecordAchieve.Find(entry => entry.ID == id).Check;

    public bool CheckUnlockWeapon(EnumItemId id) => Data.UnlockWeapons.Contains(id);

    public void AddUnlockWeapon(EnumItemId id)
    {
        if (!CheckUnlockWeapon(id))
            Data.UnlockWeapons.Add(id);
    }

    /// <summary>
    /// A mode not listed here leaves the counts as they are.
    /// </summary>
    public void CountupPlayTower(EnumTowerMode mode) =>
        PlayRecord = mode switch
        {
            EnumTowerMode.Main => PlayRecord with { PlayMainTower = PlayRecord.PlayMainTower + 1 },
            EnumTowerMode.Minutes => PlayRecord with { PlayMinutesTower = PlayRecord.PlayMinutesTower + 1 },
            EnumTowerMode.Spead => PlayRecord with { PlayTimeAttack = PlayRecord.PlayTimeAttack + 1 },
            EnumTowerMode.Score => PlayRecord with { PlayScoreAttack = PlayRecord.PlayScoreAttack + 1 },
            _ => PlayRecord,
        };

    public void CountupPlayMachine(EnumMachineType type) =>
        PlayRecord = type switch
        {
            EnumMachineType.Normal => PlayRecord with { NormalCount = PlayRecord.NormalCount + 1 },
            EnumMachineType.Tachikoma => PlayRecord with { QuadCount = PlayRecord.QuadCount + 1 },
            EnumMachineType.Tank => PlayRecord with { TankCount = PlayRecord.TankCount + 1 },
            EnumMachineType.Hover => PlayRecord with { HoverCount = PlayRecord.HoverCount + 1 },
            _ => PlayRecord,
        };

    /// <summary>
    /// The entries are structs, so the changed copy must be put back at its index. With AddDestroy,
    /// 3 kills of a new enemy add an entry of 3, and 2 more replace it with 5.
    /// </summary>
    static void Store<T>(List<T> entries, Predicate<T> matches, Func<T, T> change, T otherwise)
    {
        if (entries.FindIndex(matches) is >= 0 and var index)
            entries[index] = change(entries[index]);
        else
            entries.Add(otherwise);
    }
}
