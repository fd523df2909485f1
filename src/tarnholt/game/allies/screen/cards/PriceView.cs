/*
 * Shows a price as an icon and a number. The property setters and SetPrice go through Change,
 * which stores a value, updates the widgets and marks the layout as stale. OnLateFrame then
 * measures both pieces and resizes the view, so several changes in one frame cost one layout. Init
 * builds the icon lookup, on creation or on an earlier first change.
 */
namespace Tarnholt;

/// <summary>A currency's icon with an amount beside it, as wide as the two need.</summary>
public sealed class PriceView : PriceView_Base
{
    internal RectTransform _rtfSelf = null!;
    internal RectTransform _rtfIcon = null!;
    internal RectTransform _rtfText = null!;
    internal float _spacing = 0;
    internal List<CurrencyInfo> _icons = [];

    private Dictionary<ECurrencyType, Sprite>? _iconSet;
    private ECurrencyType _currencyType = ECurrencyType.Unknown;
    private int _value;
    private int _paidValue;
    private bool _isReserveRefresh;

    public ECurrencyType CurrencyType
    {
        get => _currencyType;
        set => Change(ref _currencyType, value);
    }

    public int Value
    {
        get => _value;
        set => Change(ref _value, value);
    }

    public int PaidValue
    {
        get => _paidValue;
        set => Change(ref _paidValue, value);
    }

    /// <summary>
    /// MemberNotNull lets Change use the lookup after this call without a null check. A second call
    /// rebuilds it from _icons; for a repeated currency the first sprite stays.
    /// </summary>
    [MemberNotNull(nameof(_iconSet))]
    public void Init()
    {
        _iconSet = [];
        if (_icons.Count == 0)
            Log.Warning($"[PriceView - Init] {Object.Name}의 _icons가 비어 있습니다.");
        foreach (var icon in _icons)
        {
            if (!_iconSet.TryAdd(icon.CurrencyType, icon.Sprite))
                Log.Error($"[PriceView - Init] _icons에 중복된 재화({icon.CurrencyType})가 있습니다.");
        }
    }

    /// <summary>
    /// Type and amount go straight to the fields and only the last value goes through a property,
    /// so Change runs once and sees the whole price, not a new type with an old amount.
    /// </summary>
    public void SetPrice(ECurrencyType type, int price, int paid)
    {
        (_currencyType, _value) = (type, price);
        PaidValue = paid;
    }

    protected override void OnCreated() => Init();

    protected override void OnLateFrame()
    {
        if (!_isReserveRefresh)
            return;

        _isReserveRefresh = false;
        _rtfIcon.StartAtLeft(0);
        _rtfIcon.SizeDelta = new Vector2(IMG_Icon.PreferredWidth, IMG_Icon.PreferredHeight);
        // An icon 40 wide at scale 0.5 takes 20; with a spacing of 4 the text starts at 24, and a
        // text 30 wide makes the view 54 wide.
        var icon = _rtfIcon.SizeDelta * _rtfIcon.LocalScale.XY();
        _rtfText.StartAtLeft(icon.X + _spacing);
        _rtfText.SetSize(Axis.Horizontal, TMP_Price.PreferredWidth);
        _rtfSelf.SizeDelta = new Vector2(icon.X + _spacing + _rtfText.Size.X, MathF.Max(icon.Y, _rtfText.Size.Y));
    }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        // The view can be given its price while hidden, before it has been created.
        if (_iconSet is null)
            Init();

        IMG_Icon.ShowOrHide(_iconSet.GetValueOrDefault(_currencyType));
        if (_currencyType == ECurrencyType.Ads)
        {
            Log.Error("[PriceView - Refresh] 광고 소비에 대한 처리를 구현하지 않았습니다.");
            return;
        }

        if (_currencyType is ECurrencyType.Meat or ECurrencyType.Amber or ECurrencyType.Gem)
            TMP_Price.Text = $"{_value}";
        _isReserveRefresh = true;
    }

    /// <summary>The icon of one currency.</summary>
    public sealed record CurrencyInfo(ECurrencyType CurrencyType, Sprite Sprite);
}
