namespace Tarnholt.ForBGM;

/// <summary>The music tracks: one for each zone, and a second for the fifth.</summary>
public enum EBGMType
{
    Unknown = -1,
    Stage_1 = 0,
    Stage_2 = 1,
    Stage_3 = 2,
    Stage_4 = 3,
    Stage_5 = 4,
    Stage_6 = 5,
    Stage_5_2 = 10,
}
