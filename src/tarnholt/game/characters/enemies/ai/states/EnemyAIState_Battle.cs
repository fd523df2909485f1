/*
 * Runs the battle strategy chosen by the row's style: _Start opens the fight, _Update carries it
 * on and _Finish ends it, whichever state comes next. Once the strategy gives up, the natural
 * successor is asked for.
 */
namespace Tarnholt;

/// <summary>Fights the player for as long as its strategy will.</summary>
public sealed class EnemyAIState_Battle(int id) : EnemyAIState(id)
{
    private IEnemyStrategy_Battle? _strategy;

    public override EEnemyAIStateType StateKey => EEnemyAIStateType.Battle;

    protected override bool TryInitStrategy(int style)
    {
        _strategy = (EEnemyStrategy_BattleType)style switch
        {
            EEnemyStrategy_BattleType.NormalBattle => new EnemyStrategy_NormalBattle(),
            EEnemyStrategy_BattleType.FixedPosBattle => new EnemyStrategy_FixedPosBattle(),
            _ => null,
        };
        _strategy?.Init(_id, _initField);
        return _strategy is not null;
    }

    protected override void _Start(EEnemyAIStateType preStateKey, object? startParam) => _strategy?.StartBattle();

    protected override void _Update()
    {
        // A missing strategy also counts as a finished battle, so the enemy does not get stuck
        // here.
        if (_strategy?.TryBattle() != true)
            ChangeState();
    }

    protected override void _Finish(EEnemyAIStateType nextStateKey) => _strategy?.EndBattle();
}
