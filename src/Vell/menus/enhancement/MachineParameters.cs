/*
 * Loads the engine name of each of the four machine kinds from the preferences when the singleton
 * is first built, and keeps the array and the preferences in step, as SaveEquipEngine writes both.
 */
namespace Vell;

/// <summary>The engine fitted to each kind of machine, kept among the preferences.</summary>
public sealed class MachineParameters
{
    const string StandardEngine = "Txt_SuppliedGoods";
    const int Machines = 4;

    MachineParameters() => LoadEquipEngine();

    public static MachineParameters Instance => Game.Current.Singleton(() => new MachineParameters());

    public IReadOnlyList<string> LblEquipEngines { get; } =
    [.. Enumerable.Range(0, Machines).Select(kind => $"{(EnumMachineType)kind}_EquipEngine")];

    public string[] EquipEngine { get; } = new string[Machines];
    public List<string[]> EquipLauncher { get; } = new(Machines);

    public void LoadEquipEngine()
    {
        for (int kind = 0; kind < Machines; kind++)
            EquipEngine[kind] = Game.Current.Preferences.Get(LblEquipEngines[kind], StandardEngine);
    }

    /// <summary>
    /// A kind outside 0 to 3 throws at the array, before the preferences are touched.
    /// </summary>
    public void SaveEquipEngine(int kind, string engine)
    {
        EquipEngine[kind] = engine;
        Game.Current.Preferences.Set(LblEquipEngines[kind], engine);
    }
}
