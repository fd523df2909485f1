namespace Quorvane.Core;

/// <summary>The boot scene's hold on the pointer. Switching it off drops a press in progress, so that none leaks into the game.</summary>
public sealed class BootInputHandler : Component
{
    protected override void OnDisabled() => Input.QueuePointerCancel();
}
