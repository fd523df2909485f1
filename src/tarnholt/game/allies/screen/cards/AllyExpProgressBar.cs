namespace Tarnholt;

/// <summary>The bar on an ally's card that shows its experience towards the next level.</summary>
public sealed class AllyExpProgressBar : AllyExpProgressBar_Base
{
    internal Common.Legacy.ProgressView _progressView = null!;

    public void SetProgress(int current, int max, bool isMaxLevel)
    {
        TMP_MaxExp.Object.SetActive(isMaxLevel);
        _progressView.Text = isMaxLevel ? "" : $"{current}/{max}";
        _progressView.Progress = isMaxLevel || max <= 0 ? 1 : (float)current / max;
    }
}
