/*
 * Plays the opening of eggs as a chain of coroutines. Show_InOder walks the results, breaks an egg
 * for each ally and lets Show_Card turn its card. It then either waits for a tap or goes on to
 * Show_Currency and Show_ResultView. _curViewIndex moves forward as experience is granted, so that
 * a reveal cut short can still grant the rest.
 */
namespace Tarnholt;

public sealed partial class GachaMainView
{
    private const string _ani_Trigger_Str = "Rarity";

    // Every egg gives one ally and then one heap of meat.
    private const int RESULTS_PER_EGG = 2;
    private const float EGG_BREAKS_AT = 0.5f;

    /// <summary>
    /// Checks once per frame, and ends at once if the animation is already past the point. The time
    /// is a share of the clip: 0.5 is its middle.
    /// </summary>
    private static IEnumerator WaitForAnimation(Animator animator, float normalizedTime)
    {
        while (animator.NormalizedTime < normalizedTime)
            yield return null;
    }

    private IEnumerator Show_InOder(IReadOnlyList<IGachaResultData> results, bool bonusShow, bool canSkip)
    {
        BTN_SkipToResult.Object.SetActive(!bonusShow && canSkip);
        // A card that is shown alone has been granted already.
        _curViewIndex = bonusShow ? _gachaResultData.Count : 0;
        // Twenty results are ten eggs; a bonus card alone is one result and shows 0.
        CLS_EGG.TMP_RemainCount.Text = $"{results.Count / RESULTS_PER_EGG}";

        for (var i = 0; i < results.Count; i++)
        {
            var result = results[i];
            Hide();
            ChangeColors(_bg_Color_Common, _pattern_color_Common);
            // Meat gets no card of its own. Show has already added it to _totalCurrencyCount,
            // which Show_Currency presents in one go.
            if (result.GachaRewardTypeEnum != EGachaRewardType.Ally)
                continue;

            if (!bonusShow)
            {
                CLS_EGG.GO_Self.SetActive(true);
                AllyManagementManager.TryAddAllyExp(result.RewardId, result.RewardAmount, true);
                // The ally and its meat are passed together, with no yield between the grant and
                // this step. A cut during the waits below therefore neither repeats this ally nor
                // leaves it out.
                _curViewIndex += RESULTS_PER_EGG;
                yield return WaitForAnimation(CLS_EGG.AMT_EGG, EGG_BREAKS_AT);
            }

            CLS_Card.GO_Self.SetActive(true);
            // The egg being opened is counted as well: with 20 results it is 10 at index 0 and 1
            // at index 18.
            if (AllyData.TryGetData(result.RewardId, out var ally))
                yield return Show_Card(ally, result.RewardAmount, eggsLeft: (results.Count - i) / RESULTS_PER_EGG);
            else
                Log.Info($"AllyData에서 해당 id :{result.RewardId}를 찾을수없습니다.");
            yield return WaitForAnimation(CLS_Card.AMT_CardView, 1);
            yield return CoroutineUtil.WaitForSeconds(1);
        }

        _curViewIndex = _gachaResultData.Count;
        // A bonus card and the eggs from TUTORIAL_EGG_ID upwards stop at the tap button, without
        // the meat view or the result page.
        if (bonusShow || _eggID >= GachaManager.TUTORIAL_EGG_ID)
        {
            BTN_TapToContinue.Object.SetActive(true);
            yield break;
        }
        yield return Show_Currency();
        StartRoutine(Show_ResultView());
    }

    /// <summary>Fills the card, and ends at the moment when it has turned face up.</summary>
    private IEnumerator Show_Card(AllyData data, int amount, int eggsLeft)
    {
        var card = CLS_Card;
        var ally = AllyManagementManager.GetAlly(data.id);
        if (ally is null)
            Log.Error($"Ally데이터가 null입니다. AllyId :{data.id}");
        // Read after the experience was added, so the label and gauge show the new total. An ally
        // that is not found counts as 0 of 0.
        var (exp, neededExp) = (ally?.Exp ?? 0, ally?.NeedUpgradeExp ?? 0);

        card.IMG_GaCha_Card_Dino.Sprite = CardFrame(data.rarity);
        card.TMP_AllyName.Text = data.name;
        card.TMP_Grade.Text = data.RarityType.ToString();
        card.TMP_CardCount.Text = $"x{amount}";
        card.TMP_CardCount.Object.SetActive(true);
        card.IMG_Thumpnail.Sprite = data.Thumbnail;
        card.AMT_CardView.SetInteger(_ani_Trigger_Str, data.rarity);
        CLS_EGG.TMP_RemainCount.Text = $"{eggsLeft}";
        card.TMP_Count.Text = $"{exp}/{neededExp}";
        card.IMG_Gauge.FillAmount = 0;
        card.IMG_UpgradeIcon.Object.SetActive(false);

        // The share of the card animation at which it is face up differs by rarity. Colours,
        // picture and sound wait for it, since they would give the rarity away.
        var (turnsAt, background, pattern) = data.RarityType switch
        {
            EAllyRarityType.Epic => (0.48f, _bg_Color_Epic, _pattern_color_Epic),
            EAllyRarityType.Legendary => (0.66f, _bg_Color_Legendary, _pattern_color_Legendary),
            _ => (0.5f, _bg_Color_Common, _pattern_color_Common),
        };
        yield return WaitForAnimation(card.AMT_CardView, turnsAt);

        // Other rarities need no change here, because Show_InOder has already set the common
        // colours and Hide has put the picture away.
        if (data.RarityType is EAllyRarityType.Epic or EAllyRarityType.Legendary)
        {
            ChangeColors(background, pattern);
            IMG_BackThumbnail.Sprite = Resources.Load<Sprite>($"Gacha/{data.name}_GachaBack");
            IMG_BackThumbnail.Object.SetActive(true);
        }
        // Runs beside the caller, so the gauge fills while the card animation plays on.
        StartRoutine(Fill_Gauge(card.IMG_Gauge, exp, neededExp, card.IMG_UpgradeIcon, card.GO_Self));
        _gachaAudio.GachaSoundPlay(data.rarity);
    }

    private IEnumerator Show_Currency()
    {
        CLS_EGG.GO_Self.SetActive(true);
        yield return WaitForAnimation(CLS_EGG.AMT_EGG, EGG_BREAKS_AT);
        _gachaAudio.GachaMeatSoundPlay();
        CLS_Currency.TMP_Count.Text = $"x {_totalCurrencyCount}";
        CLS_Currency.GO_Self.SetActive(true);
        yield return WaitForAnimation(CLS_Currency.AMT_MoneyView, 1);
        yield return CoroutineUtil.WaitForSeconds(2);
    }

    private IEnumerator Fill_Gauge(Image gauge, int cur, int max, Image upgradeIcon, SceneObject checkObject)
    {
        const float duration = 1;
        gauge.FillAmount = 0;
        gauge.Sprite = _unfillGaugeSprite;
        upgradeIcon.Object.SetActive(false);
        yield return CoroutineUtil.WaitUntil(() => checkObject.ActiveSelf);
        yield return CoroutineUtil.WaitForSeconds(0.2);

        // An ally at its top level needs nothing more.
        var target = max > 0 ? (float)cur / max : 1;
        for (var timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            gauge.FillAmount = target * timer / duration;
            yield return null;
        }
        // The loop ends before its last step reaches the target, so the exact value is set here.
        gauge.FillAmount = target;
        if (cur < max)
            yield break;
        upgradeIcon.Object.SetActive(true);
        gauge.Sprite = _fillGaugeSprite;
    }
}
