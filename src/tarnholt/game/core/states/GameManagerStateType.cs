namespace Tarnholt.Manager;

/// <summary>The states of the game's top-level machine.</summary>
public enum GameManagerStateType
{
    Unknown = -1,
    Init = 0,
    InGame = 1,
    Fail = 2,
    LevelUp = 3,
    Quit = 4,
    Pause = 5,
    Opening = 6,
    GatherStone = 7,
}
