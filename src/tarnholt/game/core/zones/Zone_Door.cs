/*
 * Watches a doorway with two colliders, one enabled while the player is outside and the other
 * while inside, and calls the matching event when the player leaves the trigger. The door does not
 * flip its own state: the owner has to answer the event by calling ChangeCurrentCol.
 */
namespace Tarnholt;

/// <summary>A doorway that reports when the player has passed through; its owner tells it the new side.</summary>
public sealed class Zone_Door : Component, ITriggerListener
{
    internal Collider? _playerCheckInCol;
    internal Collider? _playerCheckOutCol = null;

    private PlayableCharacter? _target;
    private EDoorState _doorState = EDoorState.Unknown;
    private Action? _onPlayerInEvent;
    private Action? _onPlayerOutEvent;

    public void Init(bool isPlayerIn, Action? onPlayerIn, Action? onPlayerOut)
    {
        _onPlayerInEvent = onPlayerIn;
        _onPlayerOutEvent = onPlayerOut;
        ChangeCurrentCol(isPlayerIn);
    }

    public void Release()
    {
        _playerCheckInCol = null;
        _onPlayerInEvent = null;
        _onPlayerOutEvent = null;
    }

    public void ChangeCurrentCol(bool isPlayerIn)
    {
        _doorState = isPlayerIn ? EDoorState.Player_In : EDoorState.Player_Out;
        _playerCheckInCol?.Enabled = !isPlayerIn;
        _playerCheckOutCol?.Enabled = isPlayerIn;
    }

    /// <summary>
    /// The first playable character to enter is kept until an exit, and OnTriggerExit ignores an
    /// exit with no entry before it.
    /// </summary>
    public void OnTriggerEnter(Collider other) => _target ??= CharacterBase.Identify(other) as PlayableCharacter;

    public void OnTriggerExit(Collider other)
    {
        if (_target is null || CharacterBase.Identify(other) is not PlayableCharacter)
            return;

        _target = null;
        // A player last known to be outside has now come in, and the reverse. In the Unknown
        // state, before Init, neither event fires.
        if (_doorState == EDoorState.Player_Out)
            _onPlayerInEvent?.Invoke();
        else if (_doorState == EDoorState.Player_In)
            _onPlayerOutEvent?.Invoke();
    }
}
