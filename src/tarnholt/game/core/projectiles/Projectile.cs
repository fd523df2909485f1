/*
 * Moves a bullet each frame and returns it to the pool on its first valid hit or when its time
 * runs out. OnInit registers the collider so that Identify can find the projectile, and OnGet
 * clears what the last flight left. The caller then places it and calls SetShootInfo, or calls
 * Shoot directly with its own attack data. OnTriggerEnter and OnFrame both end the flight through
 * Return.
 */
namespace Tarnholt;

/// <summary>A pooled bullet that flies straight until it hits a living character of its layers or the ground.</summary>
public sealed class Projectile : IngameObject, ITriggerListener
{
    private const string STRING_GROUND = "Ground";
    private const float MOVE_SPEED = 50;
    private const float LIVE_TIME = 5;

    private static readonly ColliderRegistry<Projectile> _identifierDict = new();

    internal Collider? _col;
    internal LayerMask _layer;

    /// <summary>
    /// Holds the time of the last OnGet, not of a collision; the lifetime is counted from it.
    /// </summary>
    private double _lastCollisionTime;
    /// <summary>
    /// Set by the first valid hit and cleared by OnGet, so one flight damages one character at
    /// most.
    /// </summary>
    private bool _isCollision;
    private Vector3 _velocity;
    private AttackData? _attackData;
    private CharacterBase? _owner;

    public static Projectile? Identify(Collider? collider) => _identifierDict.Find(collider);

    /// <summary>Arms a projectile that has been placed, and aims it one unit above the target point.</summary>
    public void SetShootInfo(Vector3 targetPos, int damage, LayerMask layer, CharacterBase? owner)
    {
        // Shoot takes no layers, so the mask that TryDamage checks is stored here.
        _layer = layer;
        _attackData ??= new AttackData();
        _attackData.SetDamage(damage);
        // The position is read now, so placing the projectile afterwards would spoil the aim. From
        // the origin to (0, 0, 10) the direction is (0, 1, 10) brought to length one.
        Shoot((targetPos - Object.Transform.Position + Vec.Up).Normalized(), _attackData, owner);
    }

    /// <summary>Fires along a direction whose length scales the speed.</summary>
    public void Shoot(Vector3 forward, AttackData attackData, CharacterBase? owner)
    {
        _owner = owner;
        _attackData = attackData;
        Object.Transform.Rotation = Rot.Look(forward);
        // A direction of length 1 flies at 50, one of length 0.5 at 25.
        _velocity = forward * MOVE_SPEED;
    }

    public void UpdatePosition() => Object.Transform.Position += _velocity * Clock.DeltaTime;

    public void OnTriggerEnter(Collider other)
    {
        if (_isCollision)
            return;

        // Dead characters and those on other layers are passed through, unless the collider is on
        // the ground layer.
        _isCollision = TryDamage(other) || other.Object.Layer == Layers.Of(STRING_GROUND);
        if (_isCollision)
            Return();
    }

    public override void OnGet()
    {
        _isCollision = false;
        _lastCollisionTime = Clock.Time;
    }

    public override void OnReturn() => _velocity = Vector3.Zero;

    protected override void OnInit() => _identifierDict.Add(_col, this);

    protected override void OnRelease()
    {
        // The collider is the registry's key, so it is removed before the reference is dropped.
        _identifierDict.Remove(_col);
        _col = null;
    }

    protected override void OnFrame()
    {
        if (_isCollision)
            return;

        UpdatePosition();
        // At speed 50 a lifetime of 5 covers about 250 units.
        if (Clock.Time - _lastCollisionTime >= LIVE_TIME)
            Return();
    }

    private bool TryDamage(Collider other)
    {
        if (_attackData is null || !_layer.HasLayer(other.Object.Layer))
            return false;
        if (CharacterBase.Identify(other) is not { IsDie: false } character)
            return false;

        character.Damage(_attackData, _owner);
        return true;
    }
}
