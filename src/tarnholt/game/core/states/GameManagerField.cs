namespace Tarnholt.Manager;

/// <summary>The managers of the game scene, which all states share. The scene sets the first six and the Init state the rest.</summary>
public sealed class GameManagerField
{
    public PlayableCharacter Player = null!;
    public EnemyManager EnemyManager = null!;
    public UIManager UIManager = null!;
    public Tracker CamTracker = null!;
    public CaveController CaveController = null!;
    public Transform StartTf = null!;

    public ZoneManager ZoneManager = null!;
    public AbilityManager AbilityManager = null!;
    public AllyUnitManager AllyUnitManager = null!;
    public OnboardingManager OnboardingManager = null!;
    public CutsceneManager CutsceneManager = null!;
    public NestManager NestManager = null!;
    public EggHatcherManager EggHatcherManager = null!;

    /// <summary>InGame starts again after every pause, and must leave off what these screens have switched off.</summary>
    public EOpenScreens OpenScreens;

    /// <summary>Whether a camera sequence holds the game, during which nobody would handle the player's death.</summary>
    public bool IsInSequence;

    /// <summary>The level that the raptor, its team and the camera are sized for. Only InGame hears of a new one.</summary>
    public int GrownLevel;
}
