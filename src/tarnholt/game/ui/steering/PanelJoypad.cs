/*
 * Turns a held pointer into a direction and a strength for Target. Init must run first, because it
 * computes the factors that convert screen points to canvas units. A press then places the frame
 * under the pointer, OnFrame feeds the held position to DragInput, and FinishInput stops the
 * target and returns the joypad to its resting place. The _beginInput flag marks a drag in
 * progress and ties these steps together.
 */
namespace Tarnholt;

/// <summary>A floating joypad: it appears under the finger and steers the player until the finger lifts.</summary>
public sealed class PanelJoypad : Component, IPointerDownHandler, IPointerUpHandler
{
    internal bool _interactable;
    internal JoypadVisibleType _visibleType = JoypadVisibleType.Visible_Activated;
    internal float _conditionRadius = 15;
    internal float _limitRadius = 120;
    internal CanvasGroup? _group = null;
    internal RectTransform? _viewport = null;
    internal RectTransform _defaultRoot = null!;
    internal RectTransform _frame = null!;
    internal RectTransform _pad = null!;

    private bool _beginInput;
    private Vector2 _beginPoint;
    private float _xFactor;
    private float _yFactor;

    [Transient]
    public IPlayableCharacter? Target { get; set; }

    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    public float Alpha
    {
        get => _group?.Alpha ?? 0;
        set => _group?.Alpha = value;
    }

    public JoypadVisibleType VisibleType
    {
        get => _visibleType;
        set
        {
            _visibleType = value;
            // Visible_Activated depends on whether a drag is running, so changing the type in
            // mid-drag keeps the joypad in view. An unlisted value leaves the alpha untouched.
            Alpha = value switch
            {
                JoypadVisibleType.Invisible => 0,
                JoypadVisibleType.Visible_Activated => _beginInput ? 1 : 0,
                JoypadVisibleType.Visible_Always => 1,
                _ => Alpha,
            };
        }
    }

    public void Init()
    {
        Rest();
        Calc_Factor();
    }

    public void Release()
    {
        _beginInput = false;
        _beginPoint = Vector2.Zero;
        // Zero factors map every screen point to the canvas origin, so Init has to run again
        // before the joypad is used.
        _xFactor = _yFactor = 0;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_interactable)
            BeginInput(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_interactable)
            FinishInput();
    }

    protected override void OnFrame()
    {
        if (!_beginInput)
            return;

        // OnPointerUp ignores the lift once the joypad is not interactable, so a drag that loses
        // the flag midway has to be ended here.
        if (!_interactable)
            FinishInput();
        else if (Input.PointerHeld)
            DragInput(Input.PointerPosition);
    }

    // A disabled joypad never hears the finger lift.
    protected override void OnDisabled()
    {
        if (_beginInput)
            FinishInput();
    }

    private void Calc_Factor()
    {
        if (_viewport is null)
            return;

        // For example, a viewport 1080 wide on a screen of 2160 pixels gives a factor of 0.5, so a
        // pointer at x = 800 maps to 400.
        _xFactor = _viewport.Rect.Width / Platform.ScreenSize.X;
        _yFactor = _viewport.Rect.Height / Platform.ScreenSize.Y;
    }

    private Vector2 ToCanvas(Vector2 screenPoint) => screenPoint * new Vector2(_xFactor, _yFactor);

    private void BeginInput(Vector2 screenPoint)
    {
        if (_visibleType != JoypadVisibleType.Invisible)
            Alpha = 1;
        _beginInput = true;
        _beginPoint = screenPoint;
        _frame.AnchoredPosition = ToCanvas(_beginPoint);
        _pad.AnchoredPosition = Vector2.Zero;
    }

    private void DragInput(Vector2 screenPoint)
    {
        var offset = ToCanvas(screenPoint) - _frame.AnchoredPosition;
        var distance = offset.Length();
        // Inside the dead zone the target is told to stop. Beyond it, Atan2 takes X first, so the
        // angle is 0 for up and a quarter turn for right. With the default radii, an offset of 60
        // gives a strength of 0.5, and 120 or more gives 1.
        if (distance < _conditionRadius)
            Target?.FinishMoveFactor();
        else
            Target?.UpdateMoveFactor(MathF.Atan2(offset.X, offset.Y), Scalar.Clamp01(distance / _limitRadius));
        // The knob stops at the limit radius even when the finger goes further.
        _pad.AnchoredPosition = offset.ClampLength(_limitRadius);
    }

    private void FinishInput()
    {
        if (_visibleType != JoypadVisibleType.Visible_Always)
            Alpha = 0;
        Target?.FinishMoveFactor();
        _beginInput = false;
        Rest();
    }

    private void Rest()
    {
        _frame.Position = _defaultRoot.Position;
        _pad.AnchoredPosition = Vector2.Zero;
    }
}
