namespace Tarnholt;

/// <summary>A character's animator parameters, named exactly as the animator knows them.</summary>
public enum EAnimType
{
    Unknown = -1,
    MoveSpeed = 0,
    Damaged = 1,
    Die = 2,
    AttackStart = 3,
    AttackStop = 4,
    AttackValue = 5,
    Alive = 6,
    IsCarry = 7,
    AttackSpeed = 8,
    Attack = 9,
    WakeUp = 10,
    Skill = 11,
    SkillValue = 12,
    Shoot = 13,
    Walk = 14,
    Idle = 15,
    Run = 16,
}
