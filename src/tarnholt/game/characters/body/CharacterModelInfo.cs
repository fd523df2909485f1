namespace Tarnholt;

/// <summary>How often a model picks each of its attack clips.</summary>
public sealed class CharacterModelInfo : Asset
{
    internal int[] _ratesPerAttackAnim = [];

    public int[] RatesPerAttackAnim => _ratesPerAttackAnim;
    public int AttackAnimCount => _ratesPerAttackAnim.Length;

    /// <summary>The first clip whose running sum of weights exceeds the draw, or the clip count when none does.</summary>
    public int IndexOfDraw(int draw)
    {
        var index = 0;
        while (index < AttackAnimCount && (draw -= _ratesPerAttackAnim[index]) >= 0)
            index++;
        return index;
    }
}
