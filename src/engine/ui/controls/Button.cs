namespace Quorvane.Engine.UI;

/// <summary>Raises <see cref="OnClick"/> when it is pressed and released.</summary>
public class Button : Control, IPointerClickHandler
{
    public Button() => OnClick = new UIEvent { BuiltIn = TellOwner };

    /// <summary>Invoking it from code is a click, even while the button is covered, locked or inactive.</summary>
    [Authored]
    public UIEvent OnClick { get; private set; }

    /// <summary>Shown by the image on the button's own object, in place of the tint, while it is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    internal Sprite? SpriteOverride => Interactable ? null : DisabledSprite;

    internal override Color Tint => SpriteOverride is null ? base.Tint : Color.White;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    private void TellOwner() => Owner?.OnButtonEvent(this);
}
