namespace Tarnholt;

/// <summary>Starts just enough of the game to try the enemies' AI in a scene of their own.</summary>
public sealed class Tester_AI : Component
{
    internal EnemyManager? _enemyManager = null;
    internal PlayableCharacter? _player = null;

    protected override void OnStarted()
    {
        EnemyUnitDataModel.Init();
        AbilityDataModel.Init();
        UserData.Init();
        _enemyManager?.Init();
        _player?.Init();
    }
}
