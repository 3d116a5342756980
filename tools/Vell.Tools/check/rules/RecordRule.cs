/*
 * Walks the achievement table kind by kind to test that the steps of each form an ordered chain
 * that can be fulfilled, then tests that each locked weapon is the reward of such a step.
 * CheckChain reports the faults of single rows, while CanUnlock applies the same IsReachable test
 * to all steps up to the rewarding one. Both read the shared record table.
 */
using static Vell.Constant;
using static Vell.Constant.EnumRecordType;

namespace Vell.Tools;

/// <summary>The achievements form sound chains, and every locked weapon is the reward of one that can be reached.</summary>
public sealed class RecordRule : ContentRule
{
    /// <summary>The kinds whose steps a run's end can release without counting.</summary>
    static readonly EnumRecordType[] Events = [DestroyBoss, EnumRecordType.Score, GetSilver, ChallengeTowreAllMachine];

    /// <summary>The kinds whose counters are sets of bits, and so cannot be compared with a count.</summary>
    static readonly EnumRecordType[] BitSets = [DestroyBoss, ChallengeTowreAllMachine];

    static RecordData Table => RecordData.GetInstance();
    static string File => Table.Info.Path;

    protected override void Check()
    {
        var rows = Table.Info.Datas;
        // The wanted ids come from the rows themselves, so this can find only an id used twice,
        // not one that is absent.
        RequireOneRowEach(File, rows.Select(row => row.ID).Distinct(), rows.Select(row => row.ID));
        for (var type = DestroyBoss; type < Max; type++)
            CheckChain(type, Table.GetRecordInfoList(type));

        var locked = ItemDatas.GetInstance().Info.Datas.Where(item => item.DefaultLock).Select(item => item.Id);
        foreach (var weapon in locked)
            Require(CanUnlock(weapon), File, weapon, "is locked, and no reachable achievement gives it");
    }

    /// <summary>The steps of a kind are released in order, so every earlier one must be within reach too.</summary>
    static bool CanUnlock(EnumItemId weapon) =>
        Table.GetUnlockRecord(weapon) is { ID: > 0 } row
        && RunInventory.IsWeapon(weapon)
        && Table.GetRecordInfoList(row.Type).Where(step => step.Order <= row.Order).All(IsReachable);

    /// <summary>
    /// A level kind finds its machine by its distance from Level_Normal, so both enums must keep
    /// the same order. With a top level of 30, requirements from 2 to 30 pass, and 1 or 31 fail.
    /// </summary>
    static bool IsReachable(RecordInfo row) =>
        HasFittingRelease(row)
        && row.Type switch
        {
            DestroyBoss => BossRecords.BitOf(BossRecords.BossOf(row.Order)) is not null,
            >= Level_Normal and <= Level_Hover => row.Requirement > 1
                && row.Requirement <= TopLevel((EnumMachineType)(row.Type - Level_Normal)),
            _ => true,
        };

    /// <summary>
    /// Score and GetSilver fit either way of release. The two bit set kinds fit only OnOff, and
    /// kinds outside Events fit only the others.
    /// </summary>
    static bool HasFittingRelease(RecordInfo row) =>
        row.ReleaseType == EnumReleaseAchievementType.OnOff ? Events.Contains(row.Type) : !BitSets.Contains(row.Type);

    /// <summary>
    /// The cast drops the fraction: top levels of 10 and 11 average 10.5 and give 10.
    /// </summary>
    static int TopLevel(EnumMachineType kind) =>
        (int)ParameterLooks.Listed.Average(type => MachineData.GetInstance().GetMaxLevel(kind, type));

    void CheckChain(EnumRecordType type, List<RecordInfo> steps)
    {
        RequireText(File, $"Txt_Achievement_{type}");
        Require(steps.Count > 0, File, type, "has no row");
        foreach (var (index, row) in steps.Index())
        {
            Require(row.ID > 0 && row.GooglePlayKey != "", File, row.ID, "needs an id and a key for the games service");
            // The index starts at 0 and Order at 1, so a gap or a repeat in the orders shows up
            // here.
            Require(row.Order == index + 1, File, row.ID, $"should be step {index + 1} of {type}");
            Require(IsReachable(row), File, row.ID, "cannot be reached");
            Require(row.UnlockWeapon == EnumItemId.None || row.Num > 0, File, row.ID, "gives nothing of its reward");
            // Boss steps are tied to bits rather than rising counts: the row with ID 3 must stand
            // for the boss of bit 2.
            if (type == DestroyBoss)
                Require(
                    BossRecords.BitOf(BossRecords.BossOf(row.Order)) == row.ID - 1,
                    File,
                    row.ID,
                    "would show another boss's bit"
                );
            else if (index > 0)
                Require(
                    row.Requirement > steps[index - 1].Requirement,
                    File,
                    row.ID,
                    "asks no more than the step before"
                );
            // Stands apart from the chain above, so a score step must also ask more than the step
            // before it.
            if (type == EnumRecordType.Score)
                Require(
                    row.Requirement % Achievements.ScoreUnit == 0,
                    File,
                    row.ID,
                    "asks a score that its title cannot name"
                );
        }
    }
}
