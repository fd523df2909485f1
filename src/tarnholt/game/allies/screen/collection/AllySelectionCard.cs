namespace Tarnholt;

/// <summary>The card in the selection panel; pressing it calls the placement off.</summary>
public sealed class AllySelectionCard : AllySelectionCard_Base
{
    internal AllyCard _card = null!;

    private Action? _evtPress;

    public void Init(Action? onPress) => _evtPress = onPress;

    public void Refresh(IAllyInst ally) => _card.Refresh(ally, isEquipped: false);

    public override void OnButtonEvent(Button button) => _evtPress?.Invoke();
}
