namespace Tarnholt.Content;

/// <summary>The toast: a dark plate that hugs its text, above the player's head.</summary>
internal static class ToastContent
{
    public static SimpleToastMessageSettings Settings() =>
        new()
        {
            // Nearly opaque: a toast often stands over a heading or a label, which must not show through.
            _bgColor = Skin.Ink.WithAlpha(0.88f),
            _fontAsset = new Font { Bold = true },
            _fontMaterial = new TextMaterial { OutlineWidth = 4, OutlineColor = Skin.Ink },
        };

    public static SimpleToastMessageView View()
    {
        var root = Skin.ScreenCanvas(SimpleToastMessage.ViewPath, CanvasOrder.Toast);
        var align = root.AddRect("Align").Sized(0).At(0, 280);

        // The item is the most room that the plate may take; a longer text wraps.
        var item = align.AddRect("Item").Sized(Platform.ScreenWidth - 2 * Skin.Margin, 600);
        item.Add(Hugging(0));
        var plate = item.AddImage("UI/Round");
        plate.Object.Add(Hugging(new Insets(48, 26)));
        var message = plate.AddLabel().Wrapped();
        message.ShrinkToFit = false;

        var itemView = item.Add(
            new SimpleToastMessageItemView
            {
                _imageBg = plate,
                _tmpMessage = message,
                // It stays active for ever, so it must never take the pointer.
                _canvasGroup = item.Add(
                    new CanvasGroup
                    {
                        Alpha = 0,
                        BlocksRaycasts = false,
                        Interactable = false,
                    }
                ),
                _curve = Curve.EaseOut(),
                _rtfSelf = item.RectTransform,
            }
        );
        return root.Add(new SimpleToastMessageView { _rtfAlign = align.RectTransform, _itemView = itemView });
    }

    private static HorizontalLayoutGroup Hugging(Insets padding) =>
        new()
        {
            Padding = padding,
            ChildAlignment = Alignment.MiddleCenter,
            ControlChildWidth = true,
            ControlChildHeight = true,
        };
}
