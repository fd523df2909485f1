/*
 * Mirrors the user's level and experience by listening to UserData between Init and Release, which
 * have to be paired since the events hold on to the view. Init itself fills in nothing; the
 * widgets wait for the first event.
 */
namespace Tarnholt;

/// <summary>The level and experience gauge of an <see cref="InfoView"/>, which does not count up.</summary>
public sealed class LevelInfoView : LevelInfoView_Base
{
    private const string STR_MAX = "最佳";

    public void Init()
    {
        UserData.OnChangedLevelEvent += OnChangedLevel;
        UserData.OnChangedExp += OnChangedExp;
    }

    public void Release()
    {
        UserData.OnChangedLevelEvent -= OnChangedLevel;
        UserData.OnChangedExp -= OnChangedExp;
    }

    public void OnChangedLevel(int level) => TMP_LevelTxt.Text = level.ToString();

    public void OnChangedExp(int currExp)
    {
        var level = UserData.LevelData;
        SLD_Gauge.Value = level.Percent;
        // 50 of 50 shows STR_MAX, 30 of 50 shows "30/50".
        TMP_SliderTxt.Text = currExp == level.MaxExp ? STR_MAX : $"{currExp}/{level.MaxExp}";
    }
}
