/*
 * Builds each name with the constants and helpers of GameMain and RunMusic, then requires the
 * text, template or clip behind it. The names come from code rather than a table, so problems
 * carry "run" in place of a file.
 */
namespace Vell.Tools;

/// <summary>What a run asks for by a name that it puts together: the pilot's and officer's lines, machines and music.</summary>
public sealed class RunRule : ContentRule
{
    const string File = "run";

    protected override void Check()
    {
        foreach (var mood in Enum.GetValues<GameMain.EnumSerifType>())
        {
            // Lines are numbered from 1 up to and including the count.
            foreach (int line in Enumerable.Range(1, GameMain.SerifCount(mood)))
                RequireText(File, GameMain.SerifKey(mood, line));
        }
        foreach (int line in Enumerable.Range(1, GameMain.OfficerLines))
            RequireText(File, GameMain.OfficerLineKey(line));

        // Max only marks the end of the enum, so it is left out.
        for (var machine = EnumMachineType.Normal; machine < EnumMachineType.Max; machine++)
            RequireResource<Template>(File, GameMain.MachineFolder + machine);

        string[] music =
        [
            RunMusic.BossFolder + RunMusic.BeforeBoss,
            RunMusic.BossFolder + RunMusic.GuardBattle,
            RunMusic.BossBattle,
            RunMusic.BossClear,
            RunMusic.TowerClear,
        ];
        foreach (var path in music)
            RequireResource<AudioClip>(File, path);
    }
}
