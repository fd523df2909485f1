namespace Tarnholt;

/// <summary>The player's health bar.</summary>
public sealed class HPInfoView : UIBase
{
    internal Common.Legacy.ProgressView _progressView = null!;

    public void OnChangedHP(HPData hpData)
    {
        _progressView.Progress = hpData.Percent;
        _progressView.Text = $"{hpData.CurrHP}/{hpData.MaxHP}";
    }
}
