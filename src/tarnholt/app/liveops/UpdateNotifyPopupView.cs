/*
 * Passes the player's tap on either button to the callback given to Show, at most once per
 * showing; Hide drops the callback unanswered.
 */
namespace Quorvane.Core;

/// <summary>The update notice with its two answers.</summary>
public sealed class UpdateNotifyPopupView : Component, IUpdateNotifyPopupView
{
    internal Button _update = null!;
    internal Button _notNow = null!;

    private Action<UpdateNotifyHelper.EResult>? _onClose;

    public void Show(Action<UpdateNotifyHelper.EResult> onClose)
    {
        _onClose = onClose;
        Object.SetActive(true);
    }

    public void Hide()
    {
        _onClose = null;
        Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        _update.OnClick.AddListener(() => Answer(UpdateNotifyHelper.EResult.Update));
        _notNow.OnClick.AddListener(() => Answer(UpdateNotifyHelper.EResult.NotNow));
    }

    private void Answer(UpdateNotifyHelper.EResult result)
    {
        // Hide clears the field, so the callback is copied first; calling it last lets it show the
        // popup again without that being undone.
        var onClose = _onClose;
        Hide();
        onClose?.Invoke(result);
    }
}
