namespace Tarnholt;

/// <summary>The quest givers. The giver table refers to them by name.</summary>
public enum NpcType
{
    Unknown = 0,
    Blue = 1,
    Bella = 2,
    Nora = 3,
    Emma = 4,
    Rody = 5,
    Joseph = 6,
    Owen = 7,
    Cony = 8,
    Starwalker = 9,
    Cross = 10,
    Hanny = 11,
    Goopy = 12,
    Oryu = 13,
    Cooper = 14,
    Ria = 15,
    Jason = 16,
}
