/*
 * Keeps a shown amount in step with a reported balance. Enabling a counter adds it to its class's
 * list, subscribes it and jumps to the current balance. Later reports reach OnRefresh, which
 * applies a loss at once and queues a gain as an ObtainInfo with its own coroutine. Throughout,
 * _value plus the targets of the queued gains equals the last balance applied, while the label
 * shows _value plus the parts counted so far. Subclasses supply the event, the balance and the
 * arithmetic of Share and Round.
 */
namespace Tarnholt;

/// <summary>A counter that takes losses at once and counts up to gains, while their particles land on it.</summary>
/// <typeparam name="TValue">The type of the amount.</typeparam>
/// <typeparam name="TCount">The type of the part of a gain that has been counted so far.</typeparam>
public abstract partial class CountingHUD<TValue, TCount> : Component
    where TValue : struct, IBinaryInteger<TValue>
    where TCount : struct, INumber<TCount>
{
    private const float MIN_COUNT_UP_TIME = 0.25f;

    internal bool _useAbsorbFx = true;
    internal int _minFxMaxCountPerObtain = 1;
    internal int _maxFxMaxCountPerObtain = 30;
    internal float _fxCountPerValue = 0.8f;
    internal CurrencyEffector? _fx = null;
    internal Image? _icon = null;
    internal ClipPlayer? _iconAnim = null;
    internal Label? _valueTMP = null;

    /// <summary>
    /// Each entry belongs to one running Co_PlayFx, which removes it at the end, so clearing the
    /// list also requires stopping the routines.
    /// </summary>
    private readonly List<ObtainInfo> _obtainInfos = [];

    // The amount without the gains that are still being counted.
    private TValue _value;
    private double _lastAnimAt;
    private double _lastHapticAt;
    private Sprite? _fxIcon;
    private Vector2 _fxSize;

    public bool UseAbsorbFx
    {
        get => _useAbsorbFx;
        set => _useAbsorbFx = value;
    }

    protected virtual float Interval_Anim => 0.1f;
    protected virtual float Interval_Haptic => 0.1f;

    public void Refresh(bool useSkipAnim) => OnRefresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(TValue value, bool useSkipAnim) => OnRefresh(value, useSkipAnim);

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => _fx?.SetSpreadPoint_FromUI(worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => _fx?.SetAbsorbPoint_FromUI(worldPosition);

    /// <summary>
    /// Overrides the picture of later bursts; a null icon goes back to the counter's own.
    /// </summary>
    public void SetFxInfo(Sprite? icon, Vector2 size) => (_fxIcon, _fxSize) = (icon, size);

    public void ClearFxInfo() => SetFxInfo(null, Vector2.Zero);

    protected sealed override void OnCreated()
    {
        _fx?.Init();
        _fx?.OnAbsorbParticle += OnAbsorbParticle;
        _Awake();
    }

    protected sealed override void OnStarted() => _Start();

    protected sealed override void OnEnabled()
    {
        JoinClass();
        // OnDisabled passes the same method again; delegates to one method of one object compare
        // equal, so the removal finds this one.
        RegistEvent(RefreshAll_CurrentType);
        // Gains left over from before a disable are dropped here, since skipping the animation
        // sets the whole balance at once.
        Refresh(useSkipAnim: true);
        _OnEnable();
    }

    protected sealed override void OnDisabled()
    {
        _OnDisable();
        LeaveClass();
        UnregistEvent(RefreshAll_CurrentType);
    }

    protected sealed override void OnDestroyed()
    {
        _fx?.OnAbsorbParticle -= OnAbsorbParticle;
        _obtainInfos.Clear();
        _OnDestroy();
    }

    protected virtual void _Awake() { }

    protected virtual void _OnDestroy() { }

    protected virtual void _OnEnable() { }

    protected virtual void _OnDisable() { }

    protected virtual void _Start() { }

    protected virtual void _OnAbsorbParticle() { }

    protected virtual void PlayIconAnim()
    {
        _iconAnim?.Stop();
        if (_iconAnim is { Clips: [var clip, ..] })
            _iconAnim.Play(clip.Name);
    }

    protected virtual void PlayHaptic() { }

    protected abstract void RegistEvent(Action<TValue> callback);

    protected abstract void UnregistEvent(Action<TValue> callback);

    protected virtual void _ApplyValue_ForUI(TValue value) { }

    protected abstract TValue GetCurrencyValue_FromUserData();

    protected virtual string ValueToString(TValue value) => $"{value:0}";

    /// <summary>
    /// The fraction may exceed 1, because the last step of a count usually overshoots its length.
    /// </summary>
    private protected abstract TCount Share(TValue amount, float fraction);

    private protected abstract TValue Round(TCount count);

    private void OnRefresh(TValue value, bool useSkipAnim)
    {
        if (useSkipAnim)
        {
            // The routines must stop together with the clearing: one left running would add its
            // target to a _value that already contains it.
            StopAllRoutines();
            _fx?.HideAllParticle();
            _obtainInfos.Clear();
            _value = value;
            ApplyValue_ForUI();
            return;
        }

        // Queued gains are already accounted for, so they are taken off. With _value 100 and 50
        // queued, a report of 170 is a new gain of 20, while 120 gives -30 and lowers _value to
        // 70.
        var diff = value - _value;
        foreach (var info in _obtainInfos)
            diff -= info.Target;
        // An inactive object takes gains at once as well, and an unchanged balance just redraws
        // the label.
        if (diff > TValue.Zero && Object.ActiveSelf)
        {
            var node = new ObtainInfo(diff);
            // Queued before the routine starts, so that the next report already subtracts this
            // gain.
            _obtainInfos.Add(node);
            StartRoutine(Co_PlayFx(node));
        }
        else
        {
            _value += diff;
            ApplyValue_ForUI();
        }
    }

    private void ApplyValue_ForUI()
    {
        var shown = _value;
        // A settled amount is shown as it is: the float sum would lose the last digits of a large one.
        if (_obtainInfos.Count > 0)
        {
            var sum = TCount.CreateSaturating(_value);
            foreach (var info in _obtainInfos)
                sum += info.Current;
            shown = Round(sum);
        }
        // _value can drop below zero while gains are queued: 100 with 50 queued and a report of 30
        // leaves -20, shown as 0 until the count catches up.
        shown = TValue.Max(TValue.Zero, shown);
        _valueTMP?.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }

    private void OnAbsorbParticle()
    {
        var now = Clock.Time;
        // Particles landing close together share one icon animation and one haptic, each with its
        // own interval, but the hook at the end runs for each landing.
        if (now - _lastAnimAt > Interval_Anim)
        {
            PlayIconAnim();
            _lastAnimAt = now;
        }
        if (now - _lastHapticAt > Interval_Haptic)
        {
            PlayHaptic();
            _lastHapticAt = now;
        }
        _OnAbsorbParticle();
    }

    private IEnumerator Co_PlayFx(ObtainInfo node)
    {
        var length = MIN_COUNT_UP_TIME;
        if (_useAbsorbFx && _fx is not null)
        {
            float? wait = null;
            // The effector reports when its first and last particles land. Landings at 0.5 and 1.3
            // s mean a wait of 0.5 and a count of 0.8 s; a shorter spread is stretched to the
            // minimum.
            Burst(_fx, node.Target, (first, last) => (wait, length) = (first, MathF.Max(length, last - first)));
            // The report may come during Play or some frames later, so the count waits for it.
            while (wait is null)
                yield return null;
            yield return CoroutineUtil.WaitForSeconds(wait.Value);
        }

        var elapsed = 0f;
        do
        {
            yield return null;
            elapsed += Clock.DeltaTime;
            node.Current = Share(node.Target, elapsed / length);
            ApplyValue_ForUI();
            // Without an effector no particle ever lands, so each step of the count stands in for
            // a landing.
            if (_useAbsorbFx && _fx is null)
                OnAbsorbParticle();
        } while (elapsed < length);

        // No yield separates this from the last step, so an overshoot is replaced by the exact
        // target within the same frame. Adding the target and removing the node belong together,
        // or the gain would be counted twice or lost.
        _value += node.Target;
        _obtainInfos.Remove(node);
        ApplyValue_ForUI();
    }

    private void Burst(CurrencyEffector fx, TValue gain, OnPlayAbsorb onPlayAbsorb)
    {
        var (icon, size) = _fxIcon is not null
            ? (_fxIcon, _fxSize)
            : (_icon?.Sprite, _icon?.RectTransform.Rect.Size ?? Vector2.Zero);
        // If Share is a plain product, a gain of 10 at 0.8 asks for 8 particles, and a gain of 100
        // asks for 80, cut to 30. Saturating keeps a huge gain from overflowing the int.
        var count = int.CreateSaturating(Round(Share(gain, _fxCountPerValue)));
        fx.Play(icon, size, Scalar.Clamp(count, _minFxMaxCountPerObtain, _maxFxMaxCountPerObtain), onPlayAbsorb);
    }

    private sealed class ObtainInfo(TValue target)
    {
        public TCount Current { get; set; }
        public TValue Target => target;
    }
}
