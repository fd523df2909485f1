namespace Tarnholt.Content;

/// <summary>The toast: a cream plate with the skin's outline that hugs its text, above the player's head.</summary>
internal static class ToastContent
{
    public static SimpleToastMessageSettings Settings() =>
        new()
        {
            // Opaque cream, like every panel: a toast often stands over a heading or a label, which must not show
            // through, and a coloured word in it (the red of a full cargo) needs a light ground to read on.
            _bgColor = Color.White,
            _fontAsset = new Font { Bold = true },
            _fontMaterial = new TextMaterial { OutlineWidth = 3, OutlineColor = Skin.Ink },
        };

    public static SimpleToastMessageView View()
    {
        var root = Skin.ScreenCanvas(SimpleToastMessage.ViewPath, CanvasOrder.Toast);
        var align = root.AddRect("Align").Sized(0).At(0, 280);

        // The item is the most room that the plate may take; a longer text wraps.
        var item = align.AddRect("Item").Sized(Platform.ScreenWidth - 2 * Skin.Margin, 600);
        item.Add(Hugging(0));
        var plate = item.AddImage("UI/Panel");
        plate.Object.Add(Hugging(new Insets(52, 30)));
        var message = plate.AddLabel("", TextStyle.Heading).Wrapped();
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
