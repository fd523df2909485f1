namespace Tarnholt;

/// <summary>The widgets of the <see cref="LevelInfoView"/>.</summary>
public abstract class LevelInfoView_Base : UIBase
{
    internal Slider SLD_Gauge = null!;
    internal Label TMP_SliderTxt = null!;
    internal Label TMP_LevelTxt = null!;
}
