namespace Tarnholt;

/// <summary>A gun's visible barrel, whose recoil clip times the shots.</summary>
public sealed class Equipment_Gun_Model : Component
{
    private static readonly AnimParameters _animHashIDDict = new(nameof(Equipment_Gun_Model));

    internal Animator? _anim = null;
    internal ParticleSystem? _shootFX = null;

    private Action? _onShootEvent;
    private Action? _onShootDoneEvent;

    public void Init(Action? onShoot, Action? onShootDone)
    {
        _onShootEvent = onShoot;
        _onShootDoneEvent = onShootDone;
    }

    public void Animate(AnimData data) => _animHashIDDict.Apply(_anim, data);

    // The clip calls these by name.
    public void OnTriggerShoot()
    {
        _shootFX?.Play();
        _onShootEvent?.Invoke();
    }

    public void OnTriggerShootDone() => _onShootDoneEvent?.Invoke();
}
