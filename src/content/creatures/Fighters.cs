/*
 * Adds a Gait and a character component to the creature's own object, both driven by the same
 * animator, and returns the character. A second call on one creature would add both again.
 */
namespace Tarnholt.Content;

/// <summary>Turns bare creatures into the models of enemies and allies.</summary>
internal static class Fighters
{
    /// <summary>
    /// One instance serves all fighters, so a change made through one would reach the others.
    /// </summary>
    private static readonly CharacterModelInfo EvenBlows = new() { _ratesPerAttackAnim = [1, 1] };

    public static T AsFighter<T>(this CreatureModel creature)
        where T : CharacterModel, new()
    {
        creature.Object.Add(new Gait { _anim = creature.Animator, _rig = creature.Renderer.Transform });
        return creature.Object.Add(
            new T
            {
                _anim = creature.Animator,
                _outline = creature.Outline,
                _skinRenderer = creature.Renderer,
                _modelInfo = EvenBlows,
                _attackEffectTf = creature.Strike,
            }
        );
    }
}
