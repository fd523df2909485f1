namespace Tarnholt;

/// <summary>The player's health bar.</summary>
public sealed class HPInfoView : UIBase
{
    internal Common.Legacy.ProgressView _progressView = null!;

    public void OnChangedHP(HPData hpData)
    {
        _progressView.Progress = (float)hpData.CurrHP / hpData.MaxHP;
        _progressView.Text = $"{hpData.CurrHP}/{hpData.MaxHP}";
    }
}
