/*
 * Shows experience as a level, a bar and a text, refreshed through UserData.OnChangedExp.
 * Switching the fly-in on stamps the time, and an arriving particle that finds a stamp switches
 * the fly-in off again.
 */
namespace Tarnholt;

/// <summary>The player's level and experience bar; each switch-on of its fly-in serves one burst.</summary>
public sealed class ExpHUD : SwitchableHUD<ExpHUD>
{
    private const string STR_MAX = "最佳";
    private const float ENABLE_PARTICLE_TIME = 3;

    /// <summary>
    /// Static, like the switch it goes with; a negative value means that no switch-on is being
    /// timed.
    /// </summary>
    private static double _lastEnableAbsorbParticleTime = -1;

    internal Common.Legacy.ProgressView _progressView = null!;
    internal Label TMP_LevelTxt = null!;

    /// <summary>
    /// Hides the base method of the same name, so only calls made through ExpHUD set the stamp. A
    /// stamp already running is kept.
    /// </summary>
    public static new void EnableUseAbsorbFx(bool isEnable)
    {
        SwitchableHUD<ExpHUD>.EnableUseAbsorbFx(isEnable);
        if (isEnable && _lastEnableAbsorbParticleTime <= 0)
            _lastEnableAbsorbParticleTime = Clock.Time;
    }

    protected override void _OnAbsorbParticle()
    {
        base._OnAbsorbParticle();
        // Without a stamp, a particle only plays its sound and leaves the switch alone.
        if (_lastEnableAbsorbParticleTime < 0)
            return;

        if (Clock.Time < _lastEnableAbsorbParticleTime + ENABLE_PARTICLE_TIME)
            _lastEnableAbsorbParticleTime = -1;
        EnableUseAbsorbFx(false);
    }

    protected override void RegistEvent(Action<int> callback) => UserData.OnChangedExp += callback;

    protected override void UnregistEvent(Action<int> callback) => UserData.OnChangedExp -= callback;

    protected override int GetCurrencyValue_FromUserData() => User.IsInitialize ? UserData.Exp : 0;

    protected override void _ApplyValue_ForUI(int value)
    {
        var level = UserData.LevelData;
        TMP_LevelTxt.Text = level.CurrLevel.ToString();
        _progressView.Progress = level.Percent;
        // Only this text follows the value passed in; level and bar are read from UserData.
        _progressView.Text =
            value == level.MaxExp ? STR_MAX : $"{value.ToStringWithUnit()}/{level.MaxExp.ToStringWithUnit()}";
    }
}
