/*
 * Shows a currency's icon beside an amount and sizes its own rect to hold both. The setters just
 * store a value and mark the view, and OnLateFrame then does one Refresh, however many changes
 * came before it. The icons come from a dictionary that OnCreated fills from _infos.
 */
namespace Tarnholt;

/// <summary>An icon and an amount side by side, in a rect that fits itself around them.</summary>
public sealed class CurrencyView : CurrencyView_Base
{
    internal RectTransform RTF_Self = null!;
    internal RectTransform RTF_Icon = null!;
    internal RectTransform RTF_Text = null!;
    internal float _spacing = 0;
    internal List<CurrencyInfo> _infos = [];

    private readonly Dictionary<ECurrencyType, Sprite> _iconDict = [];
    private ECurrencyType _currencyType = ECurrencyType.Unknown;
    private int _value;
    private bool _isReserveRefresh;

    public ECurrencyType CurrencyType
    {
        get => _currencyType;
        set => (_currencyType, _isReserveRefresh) = (value, true);
    }

    public int Amount
    {
        get => _value;
        set => (_value, _isReserveRefresh) = (value, true);
    }

    protected override void OnCreated() => Init();

    protected override void OnLateFrame()
    {
        if (_isReserveRefresh)
            Refresh();
        _isReserveRefresh = false;
    }

    private void Init()
    {
        foreach (var (type, icon) in _infos)
        {
            if (_iconDict.TryAdd(type, icon))
                continue;
            Log.Error(
                $"[{nameof(CurrencyView)} - {nameof(Init)}] _infos에 CurrencyType({type})이 중복인 요소가 존재합니다."
            );
            // A duplicate ends the filling: the first icon of that type stays, and entries further
            // down the list are not added.
            return;
        }
    }

    private void Refresh()
    {
        IMG_Icon.Sprite = _iconDict.GetValueOrDefault(_currencyType);
        // A type without an icon switches the image off, so no empty picture is drawn.
        IMG_Icon.Enabled = IMG_Icon.Sprite is not null;
        TMP_Text.Text = _value.ToStringWithUnit();
        // With anchor and pivot at the left middle, x positions are distances from the left edge,
        // which the sums below rely on.
        foreach (var rect in (ReadOnlySpan<RectTransform>)[RTF_Icon, RTF_Text])
        {
            rect.SetAnchor(AnchorType.LeftMiddle);
            rect.SetPivot(PivotType.LeftMiddle);
        }

        RTF_Icon.SizeDelta = new Vector2(IMG_Icon.PreferredWidth, IMG_Icon.PreferredHeight);
        // The icon counts at its scaled size: 40 wide at scale 0.5 takes up 20. With a spacing of
        // 5 and a text of 30, the text starts at 25 and the whole is 55 wide.
        var icon = RTF_Icon.SizeDelta * RTF_Icon.LocalScale.XY();
        var text = new Vector2(TMP_Text.PreferredWidth, TMP_Text.PreferredHeight);
        RTF_Text.AnchoredPosition = new Vector2(icon.X + _spacing, 0);
        RTF_Text.SizeDelta = text;
        RTF_Self.SizeDelta = new Vector2(icon.X + text.X + _spacing, MathF.Max(icon.Y, text.Y));
    }

    internal sealed record CurrencyInfo(ECurrencyType CurrencyType, Sprite Icon);
}
