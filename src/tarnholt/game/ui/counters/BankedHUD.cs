namespace Tarnholt;

/// <summary>A counter of a currency that is carried and banked; screens may hold further copies of it.</summary>
public abstract class BankedHUD<TSelf>(ECurrencyType currencyType) : SwitchableHUD<TSelf>
    where TSelf : BankedHUD<TSelf>
{
    /// <summary>Marks the one counter that the static operations act on.</summary>
    internal bool _isStatic = false;

    protected abstract CurrencyManager.OnChangeListener Listener { get; }

    public sealed override void Init(Vector3 initPos)
    {
        if (_isStatic)
            base.Init(initPos);
    }

    protected sealed override void RegistEvent(Action<int> callback) =>
        CurrencyManager.AddOnChangeListener(currencyType, Listener);

    protected sealed override void UnregistEvent(Action<int> callback) =>
        CurrencyManager.RemoveOnChangeListener(currencyType, Listener);

    protected sealed override int GetCurrencyValue_FromUserData() =>
        User.IsInitialize ? CurrencyManager.GetCurrencyAmount(currencyType) : 0;
}
