namespace Tarnholt;

/// <summary>What attacks, skills and enemy behaviour may know of any fighter.</summary>
public interface ICharacter
{
    bool IsDie { get; }
    Transform Transform { get; }
    float Radius { get; }
    float MoveSpeed { get; }
    ICharacter? Target { get; }
    bool IsInRange { get; }

    void Damage(AttackData data, ICharacter? attacker);

    void RestoreHP(int value);
}
