namespace Vell;

/// <summary>A friend's assist, which can be taken once.</summary>
public sealed class TwitterTimelineSupportItem(PostCardParts card) : TweetItem(card)
{
    const int LeastPercent = 4;
    const int MostBonusPercent = 4;

    readonly TweetNumberSave _TweetSave = TweetNumberSave.GetInstance();

    [Inject]
    GameMain _GameMain = null!;

    [Inject]
    TwitterReceiveAssistWindow _ReceiveWindow = null!;

    [Inject]
    TwitterReceiveImpossibleWindow _ImpossibleWindow = null!;

    const string UnusableText = "Txt_Twitter_Receive_Unusable";

    SupportItemData? _SupportItem;
    bool _IsUnusable;
    string _DefaultText = "";
    int _EffectValue;

    bool _IsReceivedItem => _TweetSave.IsTaken(TweetId, _SupportItem?.Mark);

    /// <summary>The higher the sender had climbed above the taker, the stronger a drop assist is.</summary>
    public static int DropPercent(int senderFloor, int floor) =>
        LeastPercent + Math.Clamp(senderFloor - floor, 0, MostBonusPercent);

    public void InitData(TweetObject post, SupportItemData payload)
    {
        InitData(post);
        (_SupportItem, _DefaultText) = (payload, _TweetText.Text);
        if (!_IsReceivedItem)
            _TweetText.Text = _DefaultText.Replace("『", "<color=#ffb43a>『").Replace("』", "』</color>");
    }

    /// <summary>A post whose payload no player could have sent. It says so, and gives nothing.</summary>
    public void InitUnusable(TweetObject post)
    {
        InitData(post);
        _IsUnusable = true;
        _TweetText.Text += "\n" + LanguageManager.GetText(UnusableText);
    }

    public void ReceiveCallback()
    {
        var tower = CaptureTowerData.GetInstance();
        if (_SupportItem is not { } assist || _IsReceivedItem || tower.Data is not { } run)
            return;
        if (assist.Type == EnumReliefSuppliesType.DropSpawn)
            _GameMain.GetDropSpawn(_EffectValue);
        else if (assist.Type == EnumReliefSuppliesType.DropHp)
            _GameMain.GetDropHp(_EffectValue);
        else
            _GameMain.GetItem(assist.Id, null, assist.Num);
        _TweetText.Text = _DefaultText;

        // The record takes the assist with its mark first: with only the post marked, a crash would cost the item.
        if (assist.Mark is { } mark)
            run.TakenAssists.Add(mark);
        tower.Save();
        _TweetSave.MarkTakenByRun(TweetId, assist.Mark);
    }

    protected override void OnCreate() => Listen(Owner.Pointer.Click, _ => Offer());

    void Offer()
    {
        if (_IsUnusable)
        {
            Explain(UnusableText);
            return;
        }
        if (_IsReceivedItem)
            // Perhaps another post of the same assist was taken after this one was listed.
            _TweetText.Text = _DefaultText;
        if (_SupportItem is not { } assist || _IsReceivedItem || CaptureTowerData.GetInstance().Data is not { } run)
            return;
        if (
            assist is { Type: EnumReliefSuppliesType.Item, Id: EnumItemId.FloorUp }
            && run is { Floor: TowerFloors.Last, IsBoss: true }
        )
        {
            Explain("Txt_Twitter_Receive_Impossible_FloorUp");
            return;
        }

        _ReceiveWindow.Owner.SetActive(true);
        if (assist.Type == EnumReliefSuppliesType.Item)
            _ReceiveWindow.InitData(assist.Id, ReceiveCallback);
        else
            _ReceiveWindow.InitData(assist.Type, _EffectValue = DropPercent(assist.Value, run.Floor), ReceiveCallback);
    }

    void Explain(string textKey)
    {
        _ImpossibleWindow.Owner.SetActive(true);
        _ImpossibleWindow.InitData(LanguageManager.GetText(textKey));
    }
}
