namespace Tarnholt;

/// <summary>The home of a zone, which tells the game when the player walks in and out.</summary>
public sealed class Mainbase : BuildingBase
{
    internal TriggerReceiver? _triggerReceiver;
    internal Transform? _eggTransform = null;

    public static event Action? OnEnterEvent;
    public static event Action? OnExitEvent;

    protected override void OnInit()
    {
        if (_triggerReceiver is null)
            return;

        _triggerReceiver.Init();
        _triggerReceiver.OnReceiveTriggerEnter += OnEnterPlayer;
        _triggerReceiver.OnReceiveTriggerExit += OnExitPlayer;
    }

    protected override void OnRelease()
    {
        _triggerReceiver?.Release();
        _triggerReceiver = null;
    }

    // A main base is never bought, so there is nothing to remember.
    protected override void OnSave() { }

    protected override BuildingBaseData? OnLoad() => _data;

    private static void OnEnterPlayer(Collider other)
    {
        if (CharacterBase.Identify(other) is not PlayableCharacter)
            return;

        OnEnterEvent?.Invoke();
        EventCollector.AddEventCount(GlobalEventType.Move, 1);
    }

    private static void OnExitPlayer(Collider other)
    {
        if (CharacterBase.Identify(other) is PlayableCharacter)
            OnExitEvent?.Invoke();
    }
}
