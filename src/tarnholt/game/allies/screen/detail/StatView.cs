/*
 * Shows a number and, when positive, its gain. Both setters go through Change, which rewrites the
 * two texts and marks the layout as stale. OnLateFrame then does the measuring once, however many
 * values changed in that frame.
 */
namespace Tarnholt;

/// <summary>A number with its next gain beside it, as wide as the two need.</summary>
public sealed class StatView : StatView_Base
{
    internal RectTransform RTF_Value = null!;
    internal RectTransform RTF_AddedValue = null!;
    internal RectTransform _rtfSelf = null!;
    internal float _spacing = 0;

    private int _stat;
    private int _addedStat;
    private bool _isReserveRefresh;

    public int Stat
    {
        get => _stat;
        set => Change(ref _stat, value);
    }

    public int AddedStat
    {
        get => _addedStat;
        set => Change(ref _addedStat, value);
    }

    protected override void OnLateFrame()
    {
        if (!_isReserveRefresh)
            return;

        _isReserveRefresh = false;
        var width = TMP_Value.PreferredWidth;
        RTF_Value.StartAtLeft(0);
        RTF_Value.SetSize(Axis.Horizontal, width);
        RTF_AddedValue.StartAtLeft(width + _spacing);
        // A value 50 wide, a spacing of 8 and a gain 30 wide make 88; without a gain the width
        // stays 50, with no trailing space.
        if (_addedStat > 0)
        {
            RTF_AddedValue.SetSize(Axis.Horizontal, TMP_AddedValue.PreferredWidth);
            width += _spacing + TMP_AddedValue.PreferredWidth;
        }
        _rtfSelf.SetSize(Axis.Horizontal, width);
    }

    private void Change(ref int stored, int value)
    {
        stored = value;
        TMP_Value.Text = $"{_stat}";
        // A gain of 5 reads "+5"; zero or less leaves the text empty.
        TMP_AddedValue.Text = _addedStat > 0 ? $"+{_addedStat}" : "";
        _isReserveRefresh = true;
    }
}
