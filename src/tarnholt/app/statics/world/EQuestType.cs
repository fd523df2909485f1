namespace Quorvane.Statics;

/// <summary>The kinds of quest.</summary>
public enum EQuestType
{
    Unknown = 0,
    EvolutionStone = 1,
    Main = 2,
    Sub = 3,
}
