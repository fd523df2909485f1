/*
 * Runs the enemies of a scene from start to release and keeps their progress between sessions.
 * Init finds and starts them, hands out the saved waits and then loads the kill counts. Deaths
 * arrive through a static event and raise the count of champions only. Save writes waits and
 * counts, while Release writes the waits alone, so counts need a Save before the end.
 */
namespace Tarnholt.Manager;

/// <summary>Starts the scene's enemies, lets their regeneration run on while the app is closed, and counts champion kills.</summary>
public sealed partial class EnemyManager : Component
{
    private const float RESTORE_DELAY = 0.1f;

    private static readonly LogClassPrinter _logger = new(nameof(EnemyManager), "1732ab");

    private List<EnemyCharacter>? _enemys;
    private Dictionary<EEnemyType, int>? _killCountDict;

    public void Init()
    {
        // Stands before the early return, so Release has a subscription to undo even in a field
        // without enemies.
        EnemyCharacter.OnDieEvent += OnDieEnemy;
        var enemies = Scenes.FindAll<EnemyCharacter>();
        if (enemies.Count == 0)
        {
            Log.Error("[EnemyManager] 필드에 Enemy가 없습니다.");
            return;
        }

        _enemys = enemies;
        var savedWaits = LoadRegenData();
        var offlineTime = LoadOfflineTime();
        foreach (var enemy in enemies)
        {
            enemy.Init();
            // Popping uses each wait once: with two waits for three enemies of a kind, the third
            // starts without one.
            if (savedWaits.TryGetValue(enemy.EnemyType, out var waits) && waits.TryPop(out var elapsed))
                this.Invoke(
                    CoroutineUtil.WaitForSeconds(RESTORE_DELAY),
                    () => enemy.ShowDelayTime(elapsed + offlineTime)
                );
        }
        _killCountDict = LoadKillCount();
    }

    public void Save()
    {
        SaveRegenData();
        SaveKillCount();
    }

    public void Release()
    {
        // Must come before the enemies are released and the list is dropped, since the waits are
        // read from them.
        SaveRegenData();
        EnemyCharacter.OnDieEvent -= OnDieEnemy;
        _enemys?.ForEach(enemy => enemy.Release());
        _enemys = null;
    }

    public void OnDieEnemy(EnemyCharacter enemy)
    {
        if (enemy.Rarity != EEnemyRarityType.Champion)
            return;
        if (_killCountDict is null)
        {
            _logger.Error(nameof(OnDieEnemy), "_killCountDict가 null입니다.");
            return;
        }

        // A missing kind leaves count at 0, so its first kill is reported and stored as 1. Loaded
        // kinds are present already and are not reported again.
        if (!_killCountDict.TryGetValue(enemy.EnemyType, out var count))
            ProgressReports.SendFirstChampionKill(enemy.Name);
        _killCountDict[enemy.EnemyType] = count + 1;
    }
}
