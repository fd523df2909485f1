using Quorvane.Util.STM;

/// <summary>Toasts for notices that could fire on every contact: those that come too soon after the last are dropped.</summary>
public static class IntervalToastMessage
{
    private const float INTERVAL_TIME = 3f;

    private static float _lastShowMessageTime;

    public static void Show(string? message, Action? doneCallback = null)
    {
        float now = (float)Clock.Time;
        if (now - _lastShowMessageTime < INTERVAL_TIME)
            return;
        _lastShowMessageTime = now;
        SimpleToastMessage.Show(message, doneCallback);
    }
}
