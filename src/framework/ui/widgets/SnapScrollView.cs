/*
 * Pages are stored as normalized scroll positions, and both snapping and GoItemPos move the
 * content to them through Place. Call Init first, as it measures the page and starts listening to
 * scrolling, then ResetItemNormals; until then there are no pages, and requests to move or snap do
 * nothing. A snap starts when a drag ends slowly, or when free scrolling has slowed down enough,
 * unless a glide is already running. Only a snap raises OnEndedScrollEvent.
 */
namespace Quorvane.UI;

/// <summary>A row of equally wide pages that always comes to rest on one.</summary>
public class SnapScrollView : ScrollView
{
    private const float MOVE_DURATION = 0.25f;

    internal HorizontalLayoutGroup? HLG_Contents = null;
    internal RectTransform RTF_Item = null!;
    internal Curve _curve = Curve.EaseOut();
    internal float _snapLimitVelocity = 200f;
    internal float _snapLimitDuration = 0.25f;
    internal float _snapThreshold = 10f;
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private readonly List<float> _itemNormlas = [];
    private bool _isOnDrag;
    private bool _isPlacing;
    private Routine? _coSnap;
    private Routine? _coLatestMove;

    public SnapScrollView() => (Horizontal, Vertical) = (true, false);

    public bool IsInited { get; private set; }
    public int ItemIndex { get; private set; }
    public UIEvent OnBeginScrollEvent { get; } = new();
    public UIEvent OnEndedScrollEvent { get; } = new();
    public UIEvent<int> OnChangeItemIndexEvent { get; } = new();
    public bool DragLock { get; set; }

    public int TotalItemCount => _itemNormlas.Count;

    // Deactivation ends routines without their clearing anything, so the handles are asked rather than trusted.
    private bool IsGliding => _coSnap is { IsDone: false } || _coLatestMove is { IsDone: false };

    public void Init()
    {
        if (IsInited)
            return;
        IsInited = true;
        _itemWidth = RTF_Item.SizeDelta.X;
        // The room on either side of a centered page: a viewport of 1000 and a page of 800 give
        // 100.
        _padding = (Viewport.Rect.Width - _itemWidth) * 0.5f;
        _spacing = HLG_Contents?.Spacing ?? 0f;
        OnValueChanged.AddListener(OnScrollChanged);
    }

    /// <summary>Works out where the pages are; call it after they have changed.</summary>
    public void ResetItemNormals()
    {
        // The width read next is only right once the layout has been rebuilt.
        Layout.Rebuild(Content);
        float width = Content.Rect.Width;
        float range = width - Viewport.Rect.Width;
        float step = _itemWidth + _spacing;
        _itemNormlas.Clear();
        // A step of 1000 over a range of 2000 puts page 1 at 0.5. The test on step ends the loop
        // when pages have no width, and content that fits the viewport gets 0 instead of a
        // division by zero.
        for (int k = 0; width - _padding > k * step && (k == 0 || step > 0f); k++)
            _itemNormlas.Add(range > 0f ? k * step / range : 0f);
    }

    public void GoItemPos(int itemIndex, bool immediate = false)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount)
            return;
        this.ReleaseCoroutine(ref _coSnap);
        if (immediate)
        {
            // Moves first, so that listeners to the index change find the content in place.
            Place(_itemNormlas[itemIndex]);
            SetItemIndex(itemIndex);
        }
        else
            _coLatestMove = StartRoutine(Co_GoItemPos(itemIndex));
    }

    /// <summary>
    /// Records and announces the page without moving the content; setting the same index again is
    /// silent.
    /// </summary>
    public void SetItemIndex(int index)
    {
        if (ItemIndex == index)
            return;
        ItemIndex = index;
        OnChangeItemIndexEvent.Invoke(index);
    }

    public override bool TakesDrag(Axis axis) => !DragLock && base.TakesDrag(axis);

    // The wheel is left to the list that the pager stands in.
    public override bool OnWheel(Vector2 notches) => false;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (DragLock)
            return;
        OnBeginScrollEvent.Invoke();
        _isOnDrag = true;
        this.ReleaseCoroutine(ref _coSnap);
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        // A drag that began before the lock was set must still end.
        if (DragLock && !_isOnDrag)
            return;
        // Cleared before the velocity check, so that scrolling after the release can start a snap.
        _isOnDrag = false;
        base.OnEndDrag(pointer);
        // A faster release is left to inertia, and OnScrollChanged snaps once the speed is within
        // _snapLimitVelocity.
        if (Velocity.X >= -_snapThreshold && Velocity.X < _snapThreshold)
            StartSnap();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A drag cut off by disabling would otherwise go on blocking OnScrollChanged.
        _isOnDrag = false;
    }

    private void OnScrollChanged(Vector2 position)
    {
        // _isPlacing screens out the changes that Place makes itself, which are not scrolling by
        // the user.
        if (!_isOnDrag && !_isPlacing && MathF.Abs(Velocity.X) <= _snapLimitVelocity)
            StartSnap();
    }

    private void StartSnap()
    {
        if (!IsGliding && TotalItemCount > 0 && Object.IsActive)
            _coSnap = StartRoutine(Co_Snap());
    }

    private void Place(float position)
    {
        _isPlacing = true;
        HorizontalNormalizedPosition = position;
        _isPlacing = false;
    }

    private IEnumerator Co_Snap()
    {
        float from = HorizontalNormalizedPosition;
        int nearest = 0;
        for (int i = 1; i < TotalItemCount; i++)
        {
            // The strict comparison gives a tie to the lower page: 0.25 between 0 and 0.5 goes to
            // 0.
            if (MathF.Abs(_itemNormlas[i] - from) < MathF.Abs(_itemNormlas[nearest] - from))
                nearest = i;
        }
        float target = _itemNormlas[nearest];
        // A snap announces its page before the glide, whereas Co_GoItemPos does so after it.
        SetItemIndex(nearest);
        yield return Co_Glide(from, target, _snapLimitDuration);
        // Cleared before the event, so that a listener that scrolls on finds no snap in progress.
        _coSnap = null;
        OnEndedScrollEvent.Invoke();
    }

    private IEnumerator Co_GoItemPos(int newIndex)
    {
        // Starts from the recorded position of the current page; the actual position serves only
        // when ItemIndex is outside the list, as it can be after pages were removed.
        float from =
            ItemIndex >= 0 && ItemIndex < TotalItemCount ? _itemNormlas[ItemIndex] : HorizontalNormalizedPosition;
        yield return Co_Glide(from, _itemNormlas[newIndex], MOVE_DURATION);
        SetItemIndex(newIndex);
    }

    private IEnumerator Co_Glide(float from, float target, float duration)
    {
        // Leftover inertia would work against the positions set below.
        StopMovement();
        for (float timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            Place(from + _curve.Evaluate(timer / duration) * (target - from));
            yield return null;
        }
        // The loop stops short of the full duration, so the exact target is set here, and this is
        // the only move when the duration is 0.
        Place(target);
    }
}
