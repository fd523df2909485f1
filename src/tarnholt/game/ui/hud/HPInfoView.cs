namespace Tarnholt;

/// <summary>The player's health bar.</summary>
public sealed class HPInfoView : UIBase
{
    internal Common.Legacy.ProgressView _progressView = null!;

    public void OnChangedHP(HPData hpData)
    {
        _progressView.Progress = hpData.Percent;
        // The last blow may take more than there was.
        _progressView.Text = $"{Math.Max(0, hpData.CurrHP)}/{hpData.MaxHP}";
    }
}
