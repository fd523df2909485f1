/*
 * Gives the other classes one place to read the world: components found in the scene, and
 * questions answered from them or from the game's static managers. The components are looked up
 * once, at construction, so a Sight must be made after the game scene has loaded, and its lists
 * don't take in what is spawned later. Values such as Position, Health and State are read afresh
 * at each use.
 */
namespace Tarnholt.Playtest;

/// <summary>What the autoplayer reads from the running game. It changes nothing.</summary>
internal sealed class Sight
{
    private readonly GameManager _game = One<GameManager>();

    public Sight()
    {
        // The flag covers the gap between a finished hatch and the start of its draw, when
        // Screens.Clear must not yet report that the player can walk.
        EggHatcher.OnHatchDone += () => IsEggBreaking = true;
        GachaManager.OnStartGacha += () => IsEggBreaking = false;
    }

    /// <summary>Whether an egg's reward is about to take the screen.</summary>
    public bool IsEggBreaking { get; private set; }

    public PlayableCharacter Player { get; } = One<PlayableCharacter>();
    public PanelJoypad Joypad { get; } = One<PanelJoypad>();
    public AncientStone StoneRing { get; } = One<AncientStone>();
    public List<EnemyCharacter> Enemies { get; } = All<EnemyCharacter>();
    public List<EggHatcher> Hatchers { get; } = All<EggHatcher>();
    public List<Nest> Nests { get; } = All<Nest>();
    public List<NPC> Givers { get; } = All<NPC>();
    public List<Mainbase> Bases { get; } = All<Mainbase>();
    /// <summary>
    /// Zones without a cave drop out in OfType.
    /// </summary>
    public List<TriggerReceiver> Caves { get; } = [.. All<Zone>().Select(zone => zone._cave).OfType<TriggerReceiver>()];
    public List<TriggerReceiver> Upgraders { get; } =
    [.. All<Zone>().Select(zone => zone._upgrader).OfType<TriggerReceiver>()];

    public GameManagerStateType State => _game.CurrentStateKey;

    public Vector3 Position => Player.Transform.Position;

    public ZoneMap Zone => ZoneAt(Position);

    /// <summary>
    /// The cast comes before the division, which would otherwise cut every fraction down to 0 if
    /// both values are whole numbers.
    /// </summary>
    public float Health => (float)Player.GetCurrHPData().CurrHP / Player.GetCurrHPData().MaxHP;

    public bool CanWalk => State == GameManagerStateType.InGame && Joypad.IsRunning;

    public static int Stones => QuestManager.GetReceivedStoneIdxSet().Count;

    public static bool IsCargoFull => !UserData.CheckAbsorbable(ECurrencyType.Meat);

    public static T One<T>()
        where T : Component =>
        Scenes.Find<T>(includeInactive: true) ?? throw new ScenarioFailure($"The scene has no {typeof(T).Name}.");

    public static List<T> All<T>()
        where T : Component => Scenes.FindAll<T>(includeInactive: true);

    /// <summary>
    /// Relies on the zones being listed by rising Z. With origins at 0, 50 and 100, a Z of 60 gives
    /// the second zone and exactly 50 still the first; a point before them all falls to the meadow.
    /// </summary>
    public static ZoneMap ZoneAt(Vector3 point) =>
        Island.Zones.LastOrDefault(zone => point.Z > zone.Origin.Z) ?? Island.Meadow;

    public static bool IsOpen(Component thing) => ZoneAt(thing.Transform.Position).Number <= UserData.Level;

    public static int Held(ECurrencyType currency) => CurrencyManager.GetCurrencyAmount(currency);

    /// <summary>
    /// Height is left out, so a thing on a slope counts as no farther than its place on the map.
    /// </summary>
    public float DistanceTo(Component thing) => Vector3.Distance(Position.Flat(), thing.Transform.Position.Flat());

    /// <summary>The nearest of those that stand in an open zone.</summary>
    public T? Nearest<T>(IEnumerable<T> things)
        where T : Component => things.Where(IsOpen).MinBy(DistanceTo);

    /// <summary>The nearest cave that shows, in an open zone.</summary>
    public TriggerReceiver? NearestCave => Nearest(Caves.Where(cave => cave.Object.ActiveSelf));

    public EnemyCharacter? NearestChampion =>
        Nearest(Enemies.Where(enemy => enemy.Rarity == EEnemyRarityType.Champion));
}
