namespace Tarnholt.Common;

/// <summary>An on/off option that lives in the preferences as 1 or 0 and is read on first use.</summary>
internal sealed class SavedSwitch(string key, Func<bool> isOnByDefault)
{
    private bool? _isOn;

    public bool IsOn => _isOn ??= Preferences.GetInt(key, isOnByDefault() ? 1 : 0) == 1;

    /// <returns>Whether the option changed.</returns>
    public bool TrySet(bool isOn)
    {
        if (isOn == IsOn)
            return false;

        _isOn = isOn;
        Preferences.SetInt(key, isOn ? 1 : 0);
        return true;
    }
}
