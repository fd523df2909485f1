/*
 * StrikeCone gathers the enemy colliders within 15 of the unit, then strikes the characters whose
 * position lies inside the cone, with the damage that the subclass has worked out.
 */
namespace Tarnholt;

/// <summary>The base of the skills that hit every enemy in a narrow cone ahead of the unit.</summary>
public abstract class Skill_ConeAttack(int id, SkillOwner owner, float cooltime) : SkillInst(id, owner, cooltime)
{
    private const float RANGE = 15;
    private const float ANGLE = 20;

    private static readonly int ENEMY_MASK = Layers.Mask("Enemy");

    private readonly List<Collider> _found = [];

    protected void StrikeCone(AttackData attackData, float damage)
    {
        var (origin, forward) = (_owner.Unit.Transform.Position, _owner.Unit.Transform.Forward);
        _found.Clear();
        Physics.OverlapSphere(origin, RANGE, ENEMY_MASK, _found);
        foreach (var collider in _found)
        {
            // ANGLE is the full width, so 10 degrees count on either side: at 10 ahead, 1 aside is
            // 5.7 degrees and is hit, 2 aside is 11.3 and is missed.
            if (
                CharacterBase.Identify(collider) is { } victim
                && Vec.Angle(forward, victim.Transform.Position - origin) < ANGLE / 2
            )
                Strike(victim, attackData, damage);
        }
    }
}
