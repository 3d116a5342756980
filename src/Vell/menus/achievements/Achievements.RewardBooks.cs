namespace Vell;

// Two books tell which rewards were given: the account notes each one in the write that holds it, and the system save
// marks its step confirmed. Either may go back to its copy, or be lost with it, so the account's notes are the ones
// that count: a step that the system save marks and the account does not note went back with the account, and is
// offered again. An account from before it noted every reward learns them once from the system save beside it.
public static partial class Achievements
{
    /// <summary>
    /// Settles the two books of the rewards as this launch read them, and tells the title what that changed. Changes
    /// nothing once they agree, so it may run whenever the rewards are looked at.
    /// </summary>
    public static void SettleRewardBooks()
    {
        var account = SaveData.GetInstance();
        if (!account.Data.NotesEveryReward)
            StartNotingEveryReward(account);
        OfferAgainWhatTheAccountLacks(account.Data);
    }

    /// <summary>
    /// Takes into the account's notes what the system save beside it marks given. A fresh account has had nothing. Where
    /// the system save was lost with its copy, what it marked is gone: the rewards that the account may have had from
    /// it are presumed given, as the account cannot tell which it had. The mark alone goes with the account's next
    /// write, and is on disk before a reward's write leaves its copy.
    /// </summary>
    static void StartNotingEveryReward(SaveData account)
    {
        var data = account.Data;
        var notesBefore = data.TakenRewards.Count + data.PresumedRewards.Count;
        if (account.IsBegunAfresh) { }
        else if (System.IsBegunAfresh)
            Presume(account);
        else
            data.TakenRewards =
            [
                .. data.TakenRewards.Union(RewardingSteps().Select(row => row.ID).Where(System.GetRecordCheck)),
            ];
        data.NotesEveryReward = true;
        if (data.TakenRewards.Count + data.PresumedRewards.Count != notesBefore)
            account.Save();
    }

    static void Presume(SaveData account)
    {
        if (!account.HoldsMoreThanAFreshOne)
            return;
        var data = account.Data;
        data.PresumedRewards =
        [
            .. RewardingSteps().Where(MayHaveBeenReached).Select(row => row.ID).Except(data.TakenRewards),
        ];
        if (data.PresumedRewards.Count > 0)
            SaveDamage.GetInstance().Add(new SaveDamage.RewardsPresumed(SystemData.FileName));
    }

    /// <summary>
    /// Whether the lost system save may have reached a step. Only a machine's level is kept in the account as well, so a
    /// step of a level that the machine has not bought cannot have been reached; of any other step nothing is known.
    /// </summary>
    static bool MayHaveBeenReached(RecordInfo row) =>
        MachineLevels
            .Kinds.Where(kind => MachineLevels.RecordOf(kind) == row.Type)
            .All(kind => MachineLevels.Mean(kind) >= row.Requirement);

    /// <summary>Takes back the system save's mark of each reward that the account does not hold, so that it is offered again.</summary>
    static void OfferAgainWhatTheAccountLacks(SaveData.SavingData account)
    {
        var reached = System.Data.RecordAchieve;
        var lacking = 0;
        for (var index = 0; index < reached.Count; index++)
        {
            var id = reached[index].ID;
            if (!reached[index].Check || !IsRewarding(id) || IsNotedGiven(account, id))
                continue;
            reached[index] = reached[index] with { Check = false };
            lacking++;
        }
        if (lacking == 0)
            return;
        Log.Info($"The account lacks the rewards of {lacking} achievements that the system save marks given.");
        SaveDamage.GetInstance().Add(new SaveDamage.RewardsOfferedAgain(SaveData.FileName, lacking));
        System.Save();
    }

    static bool IsNotedGiven(SaveData.SavingData account, int id) =>
        account.TakenRewards.Contains(id) || account.PresumedRewards.Contains(id);

    static bool IsRewarding(int id) => RecordData.GetInstance().GetRecordInfo(id).UnlockWeapon != EnumItemId.None;

    static IEnumerable<RecordInfo> RewardingSteps() =>
        RecordData.GetInstance().Info.Datas.Where(row => row.UnlockWeapon != EnumItemId.None);
}
