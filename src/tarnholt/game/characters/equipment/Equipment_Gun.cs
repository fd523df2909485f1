/*
 * Aims one gun at the target it is given and turns the recoil clip's events into projectiles.
 * OnFrame turns the gun and, once it is in line, sets the Shoot flag; the model's clip then calls
 * back into OnShoot for the projectile and OnShootDone to clear _isFire, which lets a later frame
 * start another shot. Init must run before SetTarget, because it hands those callbacks to the
 * model and records the resting rotation.
 */
namespace Tarnholt;

/// <summary>One of the player's guns: it swivels to its target and fires while it is in line.</summary>
public sealed class Equipment_Gun : Component
{
    private const float ROTATE_SPEED = 20;
    private const float FIRE_MIN_ROTATION_VALUE = 5;

    internal LayerMask _bulletLayerMask = 0;
    internal Equipment_Gun_Model _model = null!;
    internal Transform _fireTf = null!;
    internal ParticleSystem? _fireFX = null;
    internal ETierType _tierType = ETierType.Tier3;

    private readonly AnimData _animData = new();
    private Transform? _target;
    private CharacterBase? _owner;
    private bool _isFire;
    private Quaternion _originRot = Quaternion.Identity;

    public void Init(CharacterBase owner)
    {
        _owner = owner;
        _model.Init(OnShoot, OnShootDone);
        _originRot = Transform.LocalRotation;
    }

    public void SetTarget(Transform? target)
    {
        _target = target;
        if (target is not null)
            return;

        Transform.LocalRotation = _originRot;
        SetFiring(false);
    }

    protected override void OnFrame()
    {
        if (!_target.IsLive())
            return;

        var aim = Rot.Look(_target.Position - Transform.Position);
        // Closes a share of the remaining angle each frame: at 0.02 s the weight is 0.02 * 20 =
        // 0.4, so 50 degrees off becomes about 30.
        Transform.Rotation = Rot.Lerp(Transform.Rotation, aim, Clock.DeltaTime * ROTATE_SPEED);
        if (_isFire || Rot.Angle(Transform.Rotation, aim) > FIRE_MIN_ROTATION_VALUE)
            return;

        SetFiring(true);
        var shotsPerSecond = AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.Gun_Speed);
        _model.Animate(_animData.AsFloat(EAnimType.Shoot, shotsPerSecond));
    }

    private void SetFiring(bool isFire)
    {
        _isFire = isFire;
        _model.Animate(_animData.AsBool(EAnimType.Shoot, isFire));
    }

    private void OnShoot()
    {
        // The target can go between the start of the clip and this event. It is checked first so
        // that no projectile leaves the pool without being shot.
        if (!_target.IsLive() || IngameObjectPool.Get(EIngameObjectType.Pool_Projectile) is not Projectile projectile)
            return;

        _fireFX?.Play();
        projectile.Transform.Position = _fireTf.Position;
        var damage = Scalar.CeilToInt(AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.Gun_Damage));
        projectile.SetShootInfo(_target.Position, damage, _bulletLayerMask, _owner);

        var (sound, volume) = _tierType switch
        {
            ETierType.Tier5 => (AudioName.ShotBullet_Tier5_0, 0.6f),
            ETierType.Tier4 => (AudioName.ShotBullet_Tier4_0, 0.4f),
            _ => (AudioName.ShotBullet_Tier3, 0.4f),
        };
        AudioHelper.PlaySFX(sound, volume);
    }

    private void OnShootDone() => SetFiring(false);
}
