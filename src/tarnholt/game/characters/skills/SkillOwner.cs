namespace Tarnholt;

/// <summary>The ally unit as its skills know it.</summary>
/// <param name="Host">Runs the skills' routines.</param>
/// <param name="OnAnimSkill">Starts or ends the unit's skill animation.</param>
/// <param name="GetEffectTf">Finds the model's anchor for an effect.</param>
public sealed record SkillOwner(
    int Id,
    Component Host,
    ICharacter Unit,
    Func<ICharacter?> GetPlayer,
    Action<bool, AnimData> OnAnimSkill,
    Func<EEffectType, Transform?> GetEffectTf
);
