namespace Quorvane.Core;

/// <summary>A popup that asks the player to update the game.</summary>
public interface IUpdateNotifyPopupView
{
    void Show(Action<UpdateNotifyHelper.EResult> onClose);

    void Hide();
}
