/*
 * Keeps an on/off state that a click or an assignment to IsOn changes, and shows the checkmark to
 * match.
 */
namespace Quorvane.Engine.UI;

/// <summary>A switch that flips when it is clicked.</summary>
public class Toggle : Control, IPointerClickHandler
{
    [Authored]
    private bool _isOn;

    /// <summary>Shown only while the toggle is on.</summary>
    public Graphic? Checkmark { get; set; }

    [Authored]
    public UIEvent<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            // State and checkmark are updated before anyone is told, so a listener that sets the
            // same value again returns early instead of looping.
            SetWithoutNotify(value);
            if (Object is { IsDormant: false })
                Owner?.OnToggleEvent(this);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Checkmark?.Enabled = isOn;
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    /// <summary>
    /// Matches the checkmark to the authored state without raising OnValueChanged.
    /// </summary>
    protected override void OnEnabled() => SetWithoutNotify(_isOn);
}
