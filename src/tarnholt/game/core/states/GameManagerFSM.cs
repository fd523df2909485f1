namespace Tarnholt.Manager;

/// <summary>The game's top-level state machine.</summary>
public sealed class GameManagerFSM : SimpleStateMachine<GameManagerStateType>
{
    /// <summary>Builds the states and enters Init, which wires the scene before this call returns.</summary>
    public void Init(Component coroutineOwner, GameManagerField? field)
    {
        GameManagerState[] states =
        [
            new GameManagerState_Init(),
            new GameManagerState_Opening(),
            new GameManagerState_InGame(),
            new GameManagerState_Fail(),
            new GameManagerState_LevelUp(),
            new GameManagerState_Quit(),
            new GameManagerState_Pause(),
            new GameManagerState_GatherStone(),
        ];
        Init(
            states.ToDictionary(state => state.StateKey, SimpleState<GameManagerStateType>? (state) => state),
            coroutineOwner,
            field
        );
        ChangeState(GameManagerStateType.Init);
    }
}
