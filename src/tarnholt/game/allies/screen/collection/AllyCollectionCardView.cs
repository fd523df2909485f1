/*
 * Switches a grid cell between an ally's card and an empty look. Refresh remembers the ally, and a
 * press hands it to the callback given to Init.
 */
namespace Tarnholt;

/// <summary>One cell of the collection's grid: an ally's card, or an empty place.</summary>
public sealed class AllyCollectionCardView : AllyCollectionCardView_Base
{
    internal AllyCard _card = null!;

    private Action<IAllyInst?>? _evtPress;
    private IAllyInst? _ally;

    public void Init(Action<IAllyInst?> onPress) => _evtPress = onPress;

    public void Refresh(IAllyInst? ally)
    {
        _ally = ally;
        GO_AllyEmptyCard.SetActive(ally is null);
        _card.Object.SetActive(ally is not null);
        if (ally is not null)
            _card.Refresh(ally, ally.IsEquipped);
    }

    public OnboardingInfo Onboarding_GetInfo() => new(RTF_Onboarding_Button, BTN_Button.OnClick);

    /// <summary>
    /// An empty cell passes null, so the receiver has to cope with a press that has no ally.
    /// </summary>
    public override void OnButtonEvent(Button button) => _evtPress?.Invoke(_ally);
}
