namespace Vell;

// How the cockpit answers to the machine's HP: lamps, alarm, and the pilot's face and words.
public partial class GameMain
{
    const float SecondsPerSerif = 10;
    const int WarningFlashChannel = 1;

    public enum EnumSerifType
    {
        None,
        Green,
        Orange,
        Red,
        AppearPortal,
        Empty,
        Dead,
    }

    /// <summary>Made ahead, since the pilot also talks while the world stands still and nothing is to be allocated.</summary>
    static readonly string[][] SerifKeys =
    [
        .. Enum.GetValues<EnumSerifType>()
            .Select(type => Enumerable.Range(1, SerifCount(type)).Select(number => SerifKey(type, number)).ToArray()),
    ];

    /// <summary>The lines that tell how to open the goal: true only while it is still shut on an ordinary floor.</summary>
    static readonly string[] GoalHintKeys = [SerifKey(EnumSerifType.Green, 2), SerifKey(EnumSerifType.Green, 3)];

    EnumSerifType _SerifType;
    int _SerifLine;
    Sequence? _SerifManagementStream;

    bool IsGoalStillShut => !_IsOpenGoal && !Run.IsBoss && !_MapGenerator.IsTrapRoom;

    /// <summary>How many lines the pilot knows in each mood.</summary>
    public static int SerifCount(EnumSerifType type) =>
        type switch
        {
            EnumSerifType.Green => 9,
            EnumSerifType.Orange => 6,
            EnumSerifType.Red => 13,
            _ => 0,
        };

    public static string SerifKey(EnumSerifType type, int number) => $"Txt_Serif_{type}{number:D2}";

    void WatchStartWindowAndHp()
    {
        Listen(Frames, _ => ShowStartWindow());
        Listen(
            Frames.Where(_ => _PlayerBase is not null && !_GameData.DispGameOverWindow),
            _ => ShowHpBand(_PlayerBase!)
        );
    }

    void ShowHpBand(PlayerBase machine)
    {
        var band = HpBands.Of(HpRate);
        bool isHurt = band != HpBand.Normal;

        ShowLamps(band);
        if (!_IsBigDamage)
            ShowFace(band);
        SerifManagement(
            band switch
            {
                HpBand.Danger => EnumSerifType.Red,
                HpBand.Warning => EnumSerifType.Orange,
                _ => EnumSerifType.Green,
            }
        );

        foreach (var flash in _PlayerFlashs)
        {
            if (isHurt)
                flash.Flash(WarningFlashChannel, band == HpBand.Danger ? 2 : 1);
            else
                flash.Stop();
        }

        if (!isHurt)
            _WarningAudio.Stop();
        else if (!_WarningAudio.IsPlaying)
            _WarningAudio.Play();

        if (IsMainTower)
            machine.DispThunderEffect(isHurt);
        FuelEmptyText.SetActive(machine.IsFuelEmpty);
    }

    void ShowLamps(HpBand band)
    {
        for (int i = 0; i < _BlinkImages.Count; i++)
            _BlinkImages[i].BlinkIndex = (int)band;
    }

    void ShowFace(HpBand band) => _FaceImageArea.Sprite = _FaceImages[(int)band];

    void SerifManagement(EnumSerifType type)
    {
        if (type == _SerifType)
            return;
        _SerifType = type;
        _SerifManagementStream?.Stop();
        _SerifManagementStream = StartSequence(Chatter(type));
    }

    Steps Chatter(EnumSerifType type)
    {
        int count = SerifCount(type);
        _SerifLine = Rng.Range(0, count);
        while (true)
        {
            ShowSerif();
            yield return Wait.RealSeconds(SecondsPerSerif);
            _SerifLine = (_SerifLine + Rng.Range(1, count)) % count;
        }
    }

    /// <summary>Shows the drawn line, or the next one that still holds.</summary>
    void ShowSerif()
    {
        var keys = SerifKeys[(int)_SerifType];
        if (keys.Length == 0)
            return;
        // Stepping past a line draws nothing more from the random source, so a run still repeats.
        int line = _SerifLine % keys.Length;
        while (!IsGoalStillShut && Array.IndexOf(GoalHintKeys, keys[line]) >= 0)
            line = (line + 1) % keys.Length;
        _SerifText.Text = LanguageManager.GetText(keys[line]);
    }
}
