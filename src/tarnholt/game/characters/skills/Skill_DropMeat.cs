/*
 * Strikes the target with the first effect, then uses the second as a factor on the enemy's drawn
 * drop count to throw out meat where it stands.
 */
namespace Tarnholt;

/// <summary>A scratch that tears meat off the enemy.</summary>
public sealed class Skill_DropMeat(int id, SkillOwner owner, float cooltime) : SkillInst(id, owner, cooltime)
{
    public override void Cal_Skill(AttackData attackData)
    {
        if (_owner.Unit.Target is not EnemyCharacter enemy || !TryStrikeTarget(attackData))
            return;
        if (SideEffect is not { } loot || enemy.StatData is not { } stat)
            return;

        // Rounded up, so a small share still gives meat: 0.3 of 4 is 1.2 and gives 2.
        var count = Scalar.CeilToInt(loot.Value * stat.DrawDropResourceCount());
        ResourceGenerator.GenerateResourcesWithCornShape(count, EIngameObjectType.Pool_Meat, enemy.Transform.Position);
    }
}
