/*
 * Fires one pooled projectile at a target's position each time Shoot is called, with the damage
 * from the caller's AttackData, and switches the gun's outline.
 */
namespace Tarnholt;

/// <summary>The gun in an enemy's hands.</summary>
public sealed class GunController : Component
{
    internal LayerMask _bulletLayerMask = 0;
    internal Transform _fireTf = null!;
    internal ParticleSystem? _fireFX = null;
    internal List<AudioName> _sfxPool = [];
    internal Outline? _outline = null;

    public void Shoot(Transform? target, AttackData data, CharacterBase? shooter)
    {
        if (!target.IsLive() || IngameObjectPool.Get(EIngameObjectType.Pool_Projectile) is not Projectile projectile)
            return;

        _fireFX?.Play();
        projectile.Transform.Position = _fireTf.Position;
        projectile.SetShootInfo(target.Position, data.Damage, _bulletLayerMask, shooter);
        // An empty list means a silent shot; without this check the index would point into
        // nothing.
        if (_sfxPool.Count > 0)
            AudioHelper.PlaySFX(_sfxPool[Rng.Range(0, _sfxPool.Count)]);
    }

    public void SetOutline(bool isOn) => _outline?.Enabled = isOn;
}
