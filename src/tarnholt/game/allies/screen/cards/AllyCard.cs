/*
 * Draws an ally's picture, rarity background, level and experience from plain values; the overload
 * for IAllyInst only unpacks the ally and calls the other. Whether the ally counts as equipped is
 * the caller's word, not read from the ally.
 */
namespace Tarnholt;

/// <summary>The small picture of an ally with its level and experience, used all over the ally screen.</summary>
public sealed class AllyCard : AllyCard_Base
{
    /// <summary>
    /// The numbers are sent to the animator as iState, so they must agree with the conditions in
    /// its controller.
    /// </summary>
    public enum EState
    {
        Uncollected = 1,
        Unequipped = 2,
        Equipped = 3,
    }

    private static readonly int HASH_STATE = Animator.Hash("iState");

    internal Animator AMT_Animator = null!;
    internal AllyExpProgressBar _progressBar = null!;
    internal List<BGInfo> _bgList = [];

    private Dictionary<EAllyRarityType, Sprite>? _bgSet;

    // A card can be refreshed while hidden, before it has been created.
    private Dictionary<EAllyRarityType, Sprite> BGSet => _bgSet ??= BGInfo.Index(_bgList, nameof(AllyCard));

    public void Refresh(IAllyInst ally, bool isEquipped) =>
        Refresh(
            ally.RarityType,
            ally.Thumbnail,
            ally.IsCollected,
            isEquipped,
            ally.IsUpgradable,
            ally.IsMaxLevel,
            ally.Level,
            ally.Exp,
            ally.NeedUpgradeExp
        );

    public void Refresh(
        EAllyRarityType rarity,
        Sprite? thumbnail,
        bool isCollected,
        bool isEquipped,
        bool isUpgradable,
        bool isMaxLevel,
        int level,
        int exp,
        int needExp
    )
    {
        // Collection is asked first, so an uncollected ally shows as Uncollected even when
        // isEquipped is true.
        var state =
            !isCollected ? EState.Uncollected
            : isEquipped ? EState.Equipped
            : EState.Unequipped;
        AMT_Animator.SetInteger(HASH_STATE, (int)state);
        if (isCollected)
            GO_Arrow.SetActive(isUpgradable);

        IMG_Thumbnail.ShowOrHide(thumbnail);
        // A rarity without an entry gives a null sprite here, not an exception.
        IMG_BG.ShowOrHide(BGSet.GetValueOrDefault(rarity));
        TMP_Level.Text = $"Lv.{level}";
        _progressBar.SetProgress(exp, needExp, isMaxLevel);
    }

    /// <summary>
    /// Builds the index now unless an earlier Refresh has already done so.
    /// </summary>
    protected override void OnCreated() => _bgSet = BGSet;
}
