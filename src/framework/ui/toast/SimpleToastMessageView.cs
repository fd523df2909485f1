/*
 * Places the toast on the screen and sets its drawing order, and leaves text, font and animation
 * to the item view.
 */
namespace Quorvane.Util.STM;

/// <summary>The root of the toast: its canvas and its place on the screen.</summary>
public sealed class SimpleToastMessageView : Component
{
    internal RectTransform _rtfAlign = null!;
    internal SimpleToastMessageItemView _itemView = null!;
    private Vector2? _orgAlignPos;
    private Canvas? _canvas;

    public void Init(Vector2 posOffset, Sprite? bgSprite, Color bgColor, Font? fontAsset, TextMaterial? fontMaterial)
    {
        // The template's position is remembered once, so a repeated Init does not add offsets up:
        // 100 with an offset of 20 gives 120 each time.
        _orgAlignPos ??= _rtfAlign.AnchoredPosition;
        _rtfAlign.AnchoredPosition = _orgAlignPos.Value + posOffset;
        _itemView.Init(bgSprite, bgColor, fontAsset, fontMaterial);
    }

    public void SetSortingOrder(int order)
    {
        _canvas ??= Get<Canvas>();
        _canvas?.SortingOrder = order;
    }

    public void Show(string message, Action? doneCallback) => _itemView.Show(message, doneCallback);

    public void SetFont(Font? fontAsset, TextMaterial? fontMaterial) => _itemView.SetFont(fontAsset, fontMaterial);
}
