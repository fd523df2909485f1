/*
 * Presents a level-up by starting from the old damage and changing to the new one partway. Refresh
 * must come first: it stores the ally, shows its previous values and asks for its model. Entering
 * the Show animation starts the delayed roar, while the clip itself calls ChangeStatView and
 * PlayScratchingSFX at its own moments. A press then hands the stored ally to the continue
 * callback.
 */
namespace Tarnholt;

/// <summary>The celebration of an ally's new level, in which its damage turns from the old number to the new.</summary>
public sealed class AllyLevelUpView : AllyLevelUpView_Base, IAnimateView<AllyLevelUpView.EAnimationType>
{
    public enum EAnimationType
    {
        Default = 0,
        Show = 1,
        Hide = 2,
    }

    private const float ROAR_DELAY = 2;

    internal RectTransform RTF_TapToContinue = null!;
    internal CanvasGroup CVG_Group = null!;
    internal StatView _statView = null!;

    private Action<IAllyInst>? _evtPressContinue;
    private Action<IAllyInst>? _evtChangeModel;
    private Action<PreviewAllyModel.EAnimationType>? _evtAnimateModel;
    private IAllyInst? _ally;

    public void Init(
        Action<IAllyInst> onContinue,
        Action<IAllyInst> onChangeModel,
        Action<PreviewAllyModel.EAnimationType> onAnimateModel
    )
    {
        _evtPressContinue = onContinue;
        _evtChangeModel = onChangeModel;
        _evtAnimateModel = onAnimateModel;
    }

    /// <summary>Shows an ally whose level has just risen.</summary>
    public void Refresh(IAllyInst? ally)
    {
        // Null is logged and keeps the ally stored earlier, which a press would still pass on.
        if (ally is null)
        {
            Log.Error("");
            return;
        }

        _ally = ally;
        TMP_Level.Text = $"Lv.{ally.Level}";
        TMP_AllyName.Text = ally.Name;
        // The level above is already the new one, but the damage starts from the old value: for a
        // rise from 100 to 110 this shows 100 until ChangeStatView sets 110.
        _statView.Stat = ally.PrevAtkDmg;
        _statView.AddedStat = ally.PrevAddedAtkDmg;
        _evtChangeModel?.Invoke(ally);
    }

    public void OnEnterAnimate(EAnimationType type)
    {
        // Other animation types start no routine, so hiding the view does not trigger a roar.
        if (type == EAnimationType.Show)
            StartRoutine(Co_StartShow());
    }

    /// <summary>Called by the level-up clip.</summary>
    public void PlayScratchingSFX() => AudioHelper.PlaySFX(AudioName.Scratch, volume: 0.5f);

    /// <summary>Called by the level-up clip.</summary>
    public void ChangeStatView()
    {
        if (_ally is null)
            Log.Error("_ally is null");
        else
            _statView.Stat = _ally.AtkDmg;
    }

    /// <summary>
    /// The cinematic counts as playing for as long as the canvas group takes no input.
    /// </summary>
    public bool Onboarding_IsPlayLevelUpCinematic() => !CVG_Group.Interactable;

    public OnboardingInfo Onboarding_TapToContinue() => new(RTF_Onboarding_TapToContinue, BTN_TapToContinue.OnClick);

    public override void OnButtonEvent(Button button)
    {
        if (_ally is not null)
            _evtPressContinue?.Invoke(_ally);
    }

    private IEnumerator Co_StartShow()
    {
        // The wait is 2 seconds from entering Show; the sound and the roar then start together.
        yield return Wait.Seconds(ROAR_DELAY);
        AudioHelper.PlaySFX(AudioName.Raptor_Born);
        _evtAnimateModel?.Invoke(PreviewAllyModel.EAnimationType.Roar);
    }
}
