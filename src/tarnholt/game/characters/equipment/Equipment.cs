/*
 * Keeps one target shared by the guns. The trigger receiver reports colliders as they enter and
 * stay, OnContact lets through characters that are not dead, and SetTarget keeps the nearer of the
 * old and the new. OnFrame drops a target that is gone or out of range, so that a farther one can
 * be taken at a later contact.
 */
namespace Tarnholt;

/// <summary>The guns on the player's model: it picks the nearest enemy in their range and hands it to each of them.</summary>
public sealed class Equipment : Component
{
    private const float GUN_FIRE_RANGE = 9;

    internal List<Equipment_Gun> _guns = [];
    internal TriggerReceiver_AttackRange _triggerReceiver = null!;

    private Transform? _target;

    public Transform? Target => _target.IsLive() ? _target : null;

    public void Init(CharacterBase owner)
    {
        foreach (var gun in _guns)
            gun.Init(owner);

        _triggerReceiver.Init();
        _triggerReceiver.SetScale(PlayerStatData.GrowthStage);
        _triggerReceiver.OnReceiveTriggerEnter += OnContact;
        _triggerReceiver.OnReceiveTriggerStay += OnContact;
    }

    public void CheckDisableTarget(Transform? target)
    {
        // Null clears whatever is targeted; a transform clears the target only if it is the
        // current one.
        if (target is null || target == _target)
            SetTarget(null);
    }

    public void DisableAttack()
    {
        _triggerReceiver.Enabled = false;
        SetTarget(null);
    }

    public void EnableAttack() => _triggerReceiver.Enabled = true;

    protected override void OnFrame()
    {
        // At growth stage 2 the range is 18, and the squared distance is compared with 324.
        var range = GUN_FIRE_RANGE * PlayerStatData.GrowthStage;
        if (_target is not null && (!_target.IsLive() || SqrDistanceTo(_target) >= range * range))
            SetTarget(null);
    }

    private void OnContact(Collider other)
    {
        if (CharacterBase.Identify(other) is { IsDie: false })
            SetTarget(other.Transform);
    }

    private void SetTarget(Transform? target)
    {
        if (target == _target)
            return;
        // On equal distance the current target stays, which keeps the guns from switching back and
        // forth.
        if (target is not null && _target.IsLive() && SqrDistanceTo(target) >= SqrDistanceTo(_target))
            return;

        _target = target;
        _triggerReceiver.EnableOutline(target is not null);
        foreach (var gun in _guns)
            gun.SetTarget(target);
    }

    private float SqrDistanceTo(Transform other) => Transform.Position.SqrDistance(other.Position);
}
