/*
 * Follows the cargo through UserData.OnChangedCargo from Init until Release, which the owner must
 * call because no lifetime method here does. Each report goes to both Refresh_Progress and
 * Refresh_Label, which skip the currencies they don't handle: the first takes meat alone, the
 * second the types listed in _infos.
 */
namespace Tarnholt;

/// <summary>The meat cargo bar, and a label for each other currency while some of it is carried.</summary>
public sealed class ResourcesInfoView : UIBase
{
    public static readonly Color COLOR_GREEN = new(0.074f, 0.8f, 0.32f);
    public static readonly Color COLOR_RED = new(1, 0.31f, 0.22f);

    private const string TXT_CARGO = "容量";
    private const string TXT_FULL = "满";
    private const string ANIM_FULL = "Full";

    internal Animator AMT_Text = null!;
    internal Common.Legacy.ProgressView _meatProgressView = null!;
    internal List<CurrencyViewInfo> _infos = [];
    internal float _animDelay = 2;

    private readonly Dictionary<ECurrencyType, CurrencyView> _viewDict = [];
    private double _lastAnimTime;
    private int _lastMeatAmount;

    public RectTransform RTF_Slider => _meatProgressView.rectTransform;

    public void Init()
    {
        // Removing the handler first keeps a repeated Init from subscribing twice; removing one
        // that isn't there does nothing.
        Release();
        UserData.OnChangedCargo += OnChangedCargo;
        // Labels stay hidden until a report brings an amount of at least 1.
        foreach (var info in _infos)
            info.View.Object.SetActive(false);
    }

    public void Release() => UserData.OnChangedCargo -= OnChangedCargo;

    public void OnChangedCargo(ISubCargo subCargo)
    {
        Refresh_Progress(subCargo);
        Refresh_Label(subCargo);
    }

    protected override void OnCreated()
    {
        foreach (var (type, view) in _infos)
        {
            if (_viewDict.TryAdd(type, view))
                continue;
            Log.Error(
                $"[{nameof(ResourcesInfoView)} - Init] _infos에 CurrencyType({type})이 중복인 요소가 존재합니다."
            );
            // The first view of a duplicated type is kept, and the entries after the duplicate are
            // not registered.
            return;
        }
    }

    private void Refresh_Progress(ISubCargo meatCargo)
    {
        if (meatCargo.CurrencyType != ECurrencyType.Meat)
            return;

        _meatProgressView.Progress = meatCargo.Percent;
        _meatProgressView.BarColor = meatCargo.IsFull ? COLOR_RED : COLOR_GREEN;
        _meatProgressView.Text = meatCargo.IsFull
            ? TXT_FULL
            : $"{TXT_CARGO} ({meatCargo.Amount.ToStringWithUnit()}/{meatCargo.Capacity.ToStringWithUnit()})";
        // A repeated report of the same full amount doesn't replay the animation; the amount must
        // have changed since the last meat report.
        if (meatCargo.IsFull && meatCargo.Amount != _lastMeatAmount)
            Anim_CargoFullTxt();
        _lastMeatAmount = meatCargo.Amount;
    }

    private void Anim_CargoFullTxt()
    {
        // A request that comes too early is dropped, not postponed: after a play at 10 s with a
        // delay of 2, one at 11 s is ignored and one at 12 s plays.
        if (Clock.Time - _lastAnimTime < _animDelay)
            return;

        _lastAnimTime = Clock.Time;
        AMT_Text.SetTrigger(ANIM_FULL);
    }

    private void Refresh_Label(ISubCargo subCargo)
    {
        if (!_viewDict.TryGetValue(subCargo.CurrencyType, out var view))
            return;

        // At zero the label is hidden and keeps its old figure, which is overwritten before it
        // shows again.
        view.Object.SetActive(subCargo.Amount >= 1);
        if (subCargo.Amount >= 1)
            (view.CurrencyType, view.Amount) = (subCargo.CurrencyType, subCargo.Amount);
    }

    internal sealed record CurrencyViewInfo(ECurrencyType CurrencyType, CurrencyView View);
}
