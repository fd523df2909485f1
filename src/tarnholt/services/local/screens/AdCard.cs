namespace Quorvane;

/// <summary>A placeholder that counts down in unscaled time, lingers a moment and closes itself.</summary>
public sealed class AdCard : Component
{
    internal float _seconds = 5;
    internal float _lingerSeconds = 0;
    internal Label? _countdown = null;
    internal Image? _progress = null;
    internal SceneObject? _whilePlaying = null;
    internal SceneObject? _whenFinished = null;

    private float _elapsed;
    private int _shownSeconds;
    private bool _isClosed;

    /// <summary>Raised when the countdown has run out; not at all for a card that is closed early.</summary>
    public event Action? Finished;
    public event Action? Closed;

    public bool IsFinished { get; private set; }

    public void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        Enabled = false;
        Object.Destroy();
        Closed?.Invoke();
    }

    protected override void OnCreated() => Refresh();

    protected override void OnFrame()
    {
        _elapsed += Clock.UnscaledDeltaTime;
        if (!IsFinished && _elapsed >= _seconds)
        {
            IsFinished = true;
            Finished?.Invoke();
        }

        Refresh();
        if (_elapsed >= _seconds + _lingerSeconds)
            Close();
    }

    private void Refresh()
    {
        _whilePlaying?.SetActive(!IsFinished);
        _whenFinished?.SetActive(IsFinished);
        _progress?.FillAmount = Math.Min(1, _elapsed / _seconds);

        var secondsLeft = (int)MathF.Ceiling(Math.Max(0, _seconds - _elapsed));
        if (secondsLeft != _shownSeconds)
            _countdown?.Text = secondsLeft.ToString();
        _shownSeconds = secondsLeft;
    }
}
