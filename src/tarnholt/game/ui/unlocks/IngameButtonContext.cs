/*
 * Bundles the two callbacks and the rect through which a feature describes its button, for
 * IngameButtonInst to query. The callbacks are fixed at construction, while position, pivot, scale
 * and size are read from the rect at each access, so they follow a button that moves.
 */
namespace Tarnholt;

/// <summary>What a feature tells about its HUD button: when it is unlocked, how to show it, and where it is.</summary>
public sealed class IngameButtonContext
{
    private static readonly LogClassPrinter _log = new(nameof(IngameButtonContext), "#87ceeb");

    private readonly RectTransform? _buttonRTF;

    public IngameButtonContext(
        CheckUnlockDelegate? onCheckUnlocked,
        SetActiveButtonDelegate? onActiveButton,
        RectTransform? buttonRTF
    )
    {
        OnCheckUnlocked = Expect(onCheckUnlocked, nameof(onCheckUnlocked));
        OnActiveButton = Expect(onActiveButton, nameof(onActiveButton));
        _buttonRTF = Expect(buttonRTF, nameof(buttonRTF));
    }

    public delegate bool CheckUnlockDelegate();
    public delegate void SetActiveButtonDelegate(bool isActive);

    public CheckUnlockDelegate? OnCheckUnlocked { get; }
    public SetActiveButtonDelegate? OnActiveButton { get; }
    /// <summary>
    /// Without a rect, this and the three properties below yield all-zero vectors, scale included.
    /// </summary>
    public Vector3 ButtonWorldPosition => _buttonRTF?.Position ?? default;
    public Vector2 ButtonPivot => _buttonRTF?.Pivot ?? default;
    public Vector3 ButtonLocalScale => _buttonRTF?.LocalScale ?? default;
    public Vector2 ButtonSizeDelta => _buttonRTF?.SizeDelta ?? default;

    private static T? Expect<T>(T? argument, string name)
        where T : class
    {
        // A missing argument is logged but kept as null, so construction goes on and readers must
        // expect null.
        if (argument is null)
            _log.Error(nameof(IngameButtonContext), $"{name} is null");
        return argument;
    }
}
