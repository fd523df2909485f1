namespace Tarnholt;

/// <summary>The clip that a skill plays, as the value of the animator's SkillValue.</summary>
public enum ESkillAnimType
{
    NonAnim = 0,
    Headbutt = 1,
    Tackle = 2,
    Tail_Attack = 3,
    Charge_Attack = 4,
    Scratch = 5,
    Bite = 6,
}
