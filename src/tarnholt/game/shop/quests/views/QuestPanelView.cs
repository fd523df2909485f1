/*
 * Keeps one panel per quest ID in a viewport whose height it sets itself. AddPanel and RemovePanel
 * change the dictionary and then call Refresh, which sizes and scales the viewport, reorders the
 * panels and unfolds the list. The fold button starts Co_Fold, which animates the viewport's
 * height and the button's rotation, while OnLateFrame keeps the button under the viewport's lower
 * edge. SetUp loads the panel template and the background, and AddPanel makes nothing unless both
 * are there.
 */
namespace Tarnholt;

/// <summary>The foldable column of one panel per active quest.</summary>
public sealed class QuestPanelView : QuestPanelView_Base
{
    public const string QUEST_PANEL_PATH = "Quest/UI/QuestPanel";
    private const string QUEST_BG_PATH = "Quest/BG/Quest_Complete_BG";
    private const float CO_FOLD_TIME = 0.1f;
    private static readonly Quaternion STRETCH_BUTTON_ROTATION = Rot.Euler(0, 0, 180);

    internal VerticalLayoutGroup _verticalLayout = null!;
    /// <summary>
    /// The number of panels from which the fold button is shown. The folded list shows one fewer,
    /// so 3 folds to 2.
    /// </summary>
    internal int _foldEnablePanelCount = 3;
    internal Vector2 _foldButtonOffset = Vector2.Zero;

    /// <summary>A longer list is drawn smaller, so that every quest stays in sight.</summary>
    internal float _maxHeight = float.MaxValue;

    private readonly OrderedDictionary<int, QuestPanel> _viewDict = [];
    private QuestPanel? _questPanelResource;
    private Sprite? _completeBG;
    private FoldState _foldState = FoldState.Stretched;
    private Routine? _coFold;

    /// <summary>Whether the list shows only its first panels, or all.</summary>
    public enum FoldState
    {
        Folded = 0,
        Stretched = 1,
    }

    public int PanelCount => _viewDict.Count;
    /// <summary>
    /// The height of one row with its gap; only the gap while the template is not loaded.
    /// </summary>
    public float PanelOffset => (_questPanelResource?.Size.Y ?? 0) + _verticalLayout.Spacing;
    /// <summary>
    /// Counts one gap per panel: three panels of 100 with a spacing of 10 give 330.
    /// </summary>
    public float Height => PanelOffset * PanelCount;

    private RectTransform ButtonRect => BTN_Fold.RectTransform;

    public QuestPanel? AddPanel(QuestInstance instance)
    {
        if (!SetUp())
            return null;

        var panel = Template.Instantiate(_questPanelResource, RTF_Content);
        panel.Transform.LocalScale = Vector3.One;
        _viewDict[instance.ID] = panel;
        panel.Init(_completeBG, instance);
        Refresh();
        return panel;
    }

    public void RemovePanel(int id)
    {
        if (!_viewDict.Remove(id, out var panel))
            return;

        // Detached before it is destroyed, so that it is no longer a child of the content when the
        // list is laid out again.
        panel.Transform.SetParent(null);
        panel.Object.Destroy();
        Refresh();
    }

    public QuestPanel? GetPanel(int id) => _viewDict.GetValueOrDefault(id);

    /// <summary>
    /// False for an unknown ID too, since null does not match the pattern.
    /// </summary>
    public bool OnGoingSubQuest(int id) => GetPanel(id) is { Type: EQuestType.Sub };

    /// <summary>Sorts the panels and unfolds the list.</summary>
    public void Refresh()
    {
        // A running fold would otherwise go on overwriting the size and rotation set below.
        this.ReleaseCoroutine(ref _coFold);
        RTF_Viewport.SizeDelta = RTF_Viewport.SizeDelta with { Y = Height };
        // Shrinks both axes alike: a height of 600 with a maximum of 400 gives two thirds.
        RTF_Viewport.LocalScale = new Vector3(Height > _maxHeight ? _maxHeight / Height : 1);
        // Each top panel is put before the previous one, so top panels added as A, B end up as B,
        // A; bottom panels keep the order in which they were added. Middle ones are not moved
        // themselves.
        foreach (var panel in _viewDict.Values)
        {
            if (panel.OrderPriority == OrderPriority.Top_Priority)
                panel.Transform.SetAsFirstSibling();
            else if (panel.OrderPriority == OrderPriority.Bottom_Priority)
                panel.Transform.SetAsLastSibling();
        }

        ButtonRect.LocalRotation = STRETCH_BUTTON_ROTATION;
        _foldState = FoldState.Stretched;
        BTN_Fold.Object.SetActive(PanelCount >= _foldEnablePanelCount);
    }

    public override void OnButtonEvent(Button button)
    {
        // A press during the movement is ignored; Co_Fold clears the handle at its end.
        if (button != BTN_Fold || _coFold is not null)
            return;

        var fold = _foldState == FoldState.Stretched;
        _coFold = StartRoutine(Co_Fold(fold));
        // Changes at the press, so it names the state being moved to, not the one on screen.
        _foldState = fold ? FoldState.Folded : FoldState.Stretched;
    }

    public IEnumerator Co_Fold(bool fold)
    {
        var (fromSize, fromRotation) = (RTF_Viewport.SizeDelta, ButtonRect.LocalRotation);
        // With rows of 110 and a threshold of 3, folding goes to 220, which is two rows.
        var toSize = fromSize with { Y = fold ? PanelOffset * (_foldEnablePanelCount - 1) : Height };
        var toRotation = fold ? Quaternion.Identity : STRETCH_BUTTON_ROTATION;
        yield return Tween.Over(
            CO_FOLD_TIME,
            t =>
            {
                RTF_Viewport.SizeDelta = Vec.Lerp(fromSize, toSize, t);
                ButtonRect.LocalRotation = Rot.Lerp(fromRotation, toRotation, t);
            }
        );
        _coFold = null;
    }

    protected override void OnStarted()
    {
        SetUp();
        // Signs in the world fade where the panels and the fold button are, not over the whole clipped column.
        TopBarFader.KeepClear(this, ShownArea);
        TopBarFader.KeepClear(BTN_Fold, () => ButtonRect.WorldRect);
    }

    /// <summary>The screen area of the panels that the viewport lets through; no size while there are none.</summary>
    private Rect ShownArea()
    {
        if (_viewDict.Count == 0)
            return default;
        // Inverted limits let the first panel set both corners. With no panels they would stay
        // inverted, hence the early return.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var panel in _viewDict.Values)
        {
            var rect = panel.RectTransform.WorldRect;
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }
        return Rect.FromCorners(min, max).Intersect(RTF_Viewport.WorldRect);
    }

    protected override void OnLateFrame()
    {
        if (!BTN_Fold.Object.ActiveSelf)
            return;

        // The viewport's size is unscaled, so the drop takes on its scale: a height of 600 at
        // scale 0.5 puts the button 300 lower, with the offset halved as well.
        var drop = new Vector2(0, RTF_Viewport.SizeDelta.Y) + _foldButtonOffset;
        ButtonRect.AnchoredPosition = RTF_Viewport.AnchoredPosition - drop * RTF_Viewport.LocalScale.Y;
    }

    [MemberNotNullWhen(true, nameof(_questPanelResource), nameof(_completeBG))]
    private bool SetUp()
    {
        // Loaded once and reused; after a failed load the next call tries again.
        _questPanelResource ??= Resources.Load<QuestPanel>(QUEST_PANEL_PATH);
        if (_questPanelResource is null)
        {
            Log.Error($"QuestPanelView [{QUEST_PANEL_PATH}] 미션 패널의 프리팹이 없습니다.");
            return false;
        }

        _completeBG ??= Resources.Load<Sprite>(QUEST_BG_PATH);
        if (_completeBG is null)
        {
            Log.Error($"QuestPanelView [{QUEST_BG_PATH}] 미션 패널의 배경 스프라이트가 없습니다.");
            return false;
        }

        // Half a gap goes above the first panel, and Height leaves the other half below the last:
        // 5 + 320 + 5 is 330 for three panels of 100 with a spacing of 10. Repeated calls set the
        // same value.
        _verticalLayout.Padding = _verticalLayout.Padding with { Top = (int)_verticalLayout.Spacing / 2 };
        return true;
    }
}
