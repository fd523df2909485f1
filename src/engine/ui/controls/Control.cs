namespace Quorvane.Engine.UI;

/// <summary>Something to operate by pressing any graphic on or below its object. It tints those graphics by its state.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable { get; set; } = true;
    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);

    /// <summary>Shown for the control's own switch only: a canvas group locks a view without greying it.</summary>
    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f);

    /// <summary>Who hears of it first. Unless authored, that is the nearest owner when the control is created.</summary>
    public IControlOwner? Owner
    {
        // A control that has never been active can still be invoked from code.
        get => field ?? Object.GetInParent<IControlOwner>();
        set;
    }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it would react now, canvas groups included.</summary>
    public bool IsInteractable => IsRunning && Interactable && CanvasGroup.StateOf(Object).Interactable;

    internal virtual Color Tint =>
        !Interactable ? DisabledTint
        : IsPressed ? PressedTint
        : Color.White;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnCreated() => Owner = Owner;

    protected override void OnDisabled() => IsPressed = false;
}
