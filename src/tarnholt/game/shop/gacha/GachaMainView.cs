/*
 * Runs the egg-opening screen from setup to closing. Init chooses the egg's pictures, Show starts
 * the reveal of a batch, and the result page offers one more ally, which TakeBonus passes to the
 * _onTryBuy callback. _gachaResultData and _curViewIndex together record which experience is still
 * owed, so CutRevealShort has to run before either is replaced. Close clears the totals and
 * switches the screen off.
 */
namespace Tarnholt;

/// <summary>The egg-opening screen: each ally's card in turn, the meat, and a result page with the bonus offer.</summary>
public sealed partial class GachaMainView : GachaMainView_Base
{
    private const string EGG_PATH_RED = "Gacha/Egg/IMG_Egg01";
    private const string EGG_PATH_BLUE = "Gacha/Egg/IMG_Egg02";
    private const string EGG_PATH_RAINBOW = "Gacha/Egg/IMG_Egg03";
    private const string _bg_Color_Common = "#153AB5";
    private const string _bg_Color_Epic = "#B800C3";
    private const string _bg_Color_Legendary = "#AC5B00";
    private const string _pattern_color_Common = "#0029AC";
    private const string _pattern_color_Epic = "#9D00A5";
    private const string _pattern_color_Legendary = "#9E4400";

    internal Graphic _patternImage = null!;
    internal Sprite _unfillGaugeSprite = null!;
    internal Sprite _fillGaugeSprite = null!;
    internal GachaSound _gachaAudio = null!;

    // The gem button's faces: the second while the bank holds fewer gems than the bonus ally costs.
    internal Sprite? _canPaySprite;
    internal Sprite? _cannotPaySprite;

    /// <summary>
    /// Holds the offered ally as a list of one, the form in which Show_InOder takes its results.
    /// </summary>
    private readonly List<IGachaResultData> _bonusDataList = [];
    private IReadOnlyList<IGachaResultData> _gachaResultData = [];
    private int _eggID;
    private int _bonus_Reward_Price;
    /// <summary>
    /// Adds up the meat over successive calls of Show, until Close or a bought bonus sets it back
    /// to 0.
    /// </summary>
    private int _totalCurrencyCount;

    // The first result whose ally has not had its experience yet.
    private int _curViewIndex;
    /// <summary>
    /// Set while a bonus purchase is pending; OnButtonEvent then ignores all buttons.
    /// </summary>
    private bool _lockedButtons;
    private Action<ECurrencyType, int, GachaResultData, Action<bool>>? _onTryBuy;
    private Action? _onEndGacha;
    private GachaResultData? _bounsAlly;
    private IMG_ResultCard? _ResultCardView;

    public void Init(int eggId, Action<ECurrencyType, int, GachaResultData, Action<bool>> onTryBuy)
    {
        _eggID = eggId;
        _onTryBuy = onTryBuy;
        _ResultCardView = Resources.Load<SceneObject>("Gacha/IMG_ResultCard")?.Get<IMG_ResultCard>();
        HideRevealGroups();

        var path = eggId switch
        {
            5 => EGG_PATH_BLUE,
            6 => EGG_PATH_RAINBOW,
            _ => EGG_PATH_RED,
        };
        CLS_EGG.IMG_EGG.Sprite = Resources.Load<Sprite>(path);
        // The parts share the path of the whole egg: id 5 loads IMG_Egg02 and here
        // IMG_Egg02_Bottom. A new egg picture needs all of these endings.
        CLS_EGG.IMG_Egg_under.Sprite = Resources.Load<Sprite>(path + "_Bottom");
        CLS_EGG.IMG_Egg_Upper.Sprite = Resources.Load<Sprite>(path + "_Top");
        CLS_EGG.IMG_Egg_left.Sprite = Resources.Load<Sprite>(path + "_Piece_1");
        CLS_EGG.IMG_Egg_Right.Sprite = Resources.Load<Sprite>(path + "_Piece_2");
    }

    public void Show(IReadOnlyList<IGachaResultData> results, Action? doneCallback, bool isBonusGacha, bool canSkip)
    {
        // Must come before the results are replaced, because it grants what is still owed from the
        // previous batch.
        CutRevealShort();
        _gachaResultData = results;
        _totalCurrencyCount += results
            .Where(result => result.GachaRewardTypeEnum == EGachaRewardType.Currency)
            .Sum(result => result.RewardAmount);
        _onEndGacha = doneCallback;
        StartRoutine(Show_InOder(results, isBonusGacha, canSkip));
    }

    /// <summary>Clears the stage; the screen itself stays up.</summary>
    public void Hide()
    {
        // ToList takes a copy first, so that destroying tiles cannot disturb the walk through the
        // children.
        foreach (var tile in CLS_Result.TF_GridLayout.Children.Reverse().ToList())
            tile.Object.Destroy();
        CLS_Card.TMP_CardCount.Object.SetActive(false);
        IMG_BackThumbnail.Object.SetActive(false);
        BTN_TapToContinue.Object.SetActive(false);
        CLS_Result.GO_Self.SetActive(false);
        HideRevealGroups();
    }

    public void ChangeBGColor(string hex) => Paint(IMG_Bg, hex);

    public void ChagnePatternColor(string hex) => Paint(_patternImage, hex);

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;
        if (button == BTN_TapToContinue)
            Close();
        else if (button == BTN_SkipToResult)
            SkipToResult();
        else if (button == CLS_Result.BTN_Get_Button)
            TakeBonus(ECurrencyType.Gem, _bonus_Reward_Price);
        else if (button == CLS_Result.BTN_Button)
        {
            Log.Info("RV시청");
            // The video is passed on as a price of 1 in the Ads currency.
            TakeBonus(ECurrencyType.Ads, 1);
        }
    }

    private static void Paint(Graphic graphic, string hex)
    {
        // A text that is not a colour leaves the graphic as it was.
        if (Color.TryParse(hex, out var color))
            graphic.Color = color;
    }

    /// <summary>
    /// Rarity 2 loads Gacha/Card/CARD_02.
    /// </summary>
    private static Sprite? CardFrame(int rarity) => Resources.Load<Sprite>($"Gacha/Card/CARD_0{rarity}");

    private void ChangeColors(string background, string pattern)
    {
        ChangeBGColor(background);
        ChagnePatternColor(pattern);
    }

    private void HideRevealGroups()
    {
        CLS_EGG.GO_Self.SetActive(false);
        CLS_Card.GO_Self.SetActive(false);
        CLS_Currency.GO_Self.SetActive(false);
    }

    private void Close()
    {
        _totalCurrencyCount = 0;
        _bonusDataList.Clear();
        Hide();
        OnboardingManager.InvokeAction(EOnboardingType.Ally_Start);
        Object.SetActive(false);
    }

    /// <summary>Ends whatever is on show, and gives the allies that were still to come their experience.</summary>
    private void CutRevealShort()
    {
        StopAllRoutines();
        GachaManager.TryAddAllyListExp(_curViewIndex, _gachaResultData);
        // Marks the whole batch as granted. Cut at index 6 of 20, the call above starts from 6; a
        // second cut then starts from 20 and finds nothing left.
        _curViewIndex = _gachaResultData.Count;
    }

    private void SkipToResult()
    {
        CutRevealShort();
        // A cut may come while the colours of an epic or legendary card are up, and they would
        // stay behind the result page.
        ChangeColors(_bg_Color_Common, _pattern_color_Common);
        StartRoutine(Show_ResultView());
    }

    private void TakeBonus(ECurrencyType currency, int price)
    {
        // Without an offer or a callback the press does nothing, and the buttons stay unlocked.
        if (_bounsAlly is null || _onTryBuy is null)
            return;
        // Locked before the call, since the callback may answer at once; locking afterwards would
        // then leave the buttons dead.
        _lockedButtons = true;
        SimpleLoading.ShowPartsOfScreen();
        _onTryBuy(
            currency,
            price,
            _bounsAlly,
            isSuccess =>
            {
                _lockedButtons = false;
                SimpleLoading.HidePartsOfScreen();
                if (!isSuccess)
                    return;
                // The result page has already shown this meat, so a later batch must not count it
                // again.
                _totalCurrencyCount = 0;
                // The result page may still be adding tiles; its routine has to stop before the
                // card takes the stage.
                CutRevealShort();
                StartRoutine(Show_InOder(_bonusDataList, bonusShow: true, canSkip: false));
            }
        );
    }

    private IEnumerator Show_ResultView()
    {
        _onEndGacha?.Invoke();
        // Comes before the page is switched on, because Hide switches it off and destroys the
        // tiles of the last one.
        Hide();
        BTN_SkipToResult.Object.SetActive(false);
        Show_BonusView();
        CLS_Result.AMT_BonusRewardView.Object.SetActive(true);
        CLS_Result.GO_Self.SetActive(true);
        BTN_TapToContinue.Object.SetActive(true);
        yield return CoroutineUtil.WaitForSeconds(0.2);

        // All the meat shares one tile, marked by a null result and drawn with rarity 0. The loop
        // below therefore passes over the single heaps.
        if (_totalCurrencyCount != 0)
            AddTile(null, _totalCurrencyCount);
        yield return CoroutineUtil.WaitForSeconds(0.1);

        // OfType also drops results of any other class, since a tile needs a GachaResultData.
        foreach (var result in _gachaResultData.OfType<GachaResultData>())
        {
            if (result.GachaRewardTypeEnum is EGachaRewardType.Unknown or EGachaRewardType.Currency)
                continue;
            AddTile(result, result.RewardAmount);
            // The pause makes the tiles appear one after another.
            yield return CoroutineUtil.WaitForSeconds(0.1);
        }
    }

    private void AddTile(GachaResultData? result, int count) =>
        ObjectUtil
            .Instantiate(_ResultCardView, CLS_Result.TF_GridLayout)
            ?.GetImageAndCount(result, count, result?.GetRarity() ?? 0);

    private void Show_BonusView()
    {
        CLS_Result.IMG_UpgradeIcon.Object.SetActive(false);

        // When the egg's ally could not be drawn, the first result is its meat, which is no offer.
        var drawn = GachaManager.GetBonusAlly() as GachaResultData;
        _bounsAlly = drawn?.GachaRewardTypeEnum == EGachaRewardType.Ally ? drawn : null;
        // An ally unknown to the manager cannot be offered either. With _bounsAlly null, both
        // bonus buttons do nothing.
        if (_bounsAlly is not { } bonus || AllyManagementManager.GetAlly(bonus.RewardId) is null)
        {
            _bounsAlly = null;
            Log.Error("BonusAlly 가 null 입니다.");
            return;
        }

        _bonusDataList.Clear();
        _bonusDataList.Add(bonus);
        // Has to be set before PaintGemButton below, which compares the bank with it.
        _bonus_Reward_Price = bonus.GetBonusRewardPrice();
        CLS_Result.IMG_BonusReward_Card.Sprite = CardFrame(bonus.GetRarity());
        CLS_Result.IMG_Thumpnail.Sprite = Resources.Load<Sprite>(bonus.GetThumpnailPath());
        CLS_Result.TMP_BonusRewardCount.Text = $"x{bonus.RewardAmount}";
        CLS_Result.TMP_Price.Text = $"{_bonus_Reward_Price}";
        PaintGemButton(ECurrencyType.Gem, CurrencyManager.GetCurrencyAmount(ECurrencyType.Gem));
    }

    // Gems can arrive while the offer is open (a quest's reward lands late), so the face follows the bank.
    protected override void OnEnabled() => CurrencyManager.AddOnChangeListener(ECurrencyType.Gem, PaintGemButton);

    /// <summary>
    /// Pairs with OnEnabled, so that switching the screen off and on does not leave a second
    /// listener behind.
    /// </summary>
    protected override void OnDisabled() => CurrencyManager.RemoveOnChangeListener(ECurrencyType.Gem, PaintGemButton);

    private void PaintGemButton(ECurrencyType type, int banked)
    {
        // Holding exactly the price is enough: at a price of 50, 50 gems show the first face and
        // 49 the second. Without a second sprite the first is used for both, and without a first
        // the button keeps its picture.
        if (CLS_Result.BTN_Get_Button.Object.Get<Image>() is { } face && _canPaySprite is { } canPay)
            face.Sprite = banked >= _bonus_Reward_Price ? canPay : _cannotPaySprite ?? canPay;
    }
}
