/*
 * Connects a zone to the places it may contain: main base, characters, stone, cave and upgrader.
 * Zone.Init calls InitPlaces once, which starts them and ties the cave and the upgrader to the
 * views they open. A zone may lack any of them, so the calls skip what is null. The onboarding
 * look-ups return null for a missing place.
 */
namespace Tarnholt;

public sealed partial class Zone
{
    internal Mainbase? _mainBase = null;
    internal NPC[] _npcs = [];
    internal AncientStone? _ancientStone = null;
    internal TriggerReceiver? _cave = null;
    internal TriggerReceiver? _upgrader = null;

    public Transform? MainbaseTf => _mainBase?.Transform;
    /// <summary>
    /// Stays true while the cave is hidden.
    /// </summary>
    public bool HasCave => _cave is not null;

    public void EnableCave()
    {
        // The level must be past the zone's number: the cave of zone 2 opens here from level 3.
        if (_id < UserData.Level)
            _cave?.Object.SetActive(true);
    }

    public void PlayGatherStone(SortedSet<int>? stoneIdxSet) =>
        _ancientStone?.PlayGatherStone(stoneIdxSet, isShowing: true);

    /// <summary>
    /// A named method, so that Zone.Release can unsubscribe it.
    /// </summary>
    public void OnEnterCave(Collider other) => AllyManagementManager.ShowView();

    public void OnEnterUpgrader(Collider other)
    {
        AbilityManager.ShowSpecialAbilityPopup();
        OnboardingManager.InvokeAction(EOnboardingType.SpecialAbility_Done);
        OnboardingManager.InvokeAction(EOnboardingType.Done);
    }

    public NPC? Onboarding_FindNPC(NpcType type) => _npcs.FirstOrDefault(npc => npc.IsEqualType(type));

    public Transform? Onboarding_GetCaveTransform() => _cave?.Transform;

    public Transform? Onboarding_GetStoneTransform() => _ancientStone?.Transform;

    public Transform? Onboarding_GetUpgraderTransform() => _upgrader?.Transform;

    private void InitPlaces()
    {
        _mainBase?.Init();
        foreach (var npc in _npcs)
            npc.Init();

        if (_cave is { } cave)
        {
            cave.OnReceiveTriggerEnter += OnEnterCave;
            // Until onboarding has passed this step the cave stays hidden, and Open is registered
            // to show it. The trigger handler is attached above in either case, so showing the
            // cave is all that remains to be done.
            if (!OnboardingManager.IsPassCurrType(EOnboardingType.Ally_Start))
            {
                cave.Object.SetActive(false);
                void Open() => cave.Object.SetActive(true);
                OnboardingManager.AddAction(EOnboardingType.Ally_Start, Open);

                // A level gained early jumps over the step, and a level-up opens only the first cave.
                OnboardingManager.AddCatchUp(EOnboardingType.Ally_Start, Open);
            }
        }

        _upgrader?.Init();
        // Follows Init and does nothing when there is no upgrader.
        _upgrader?.OnReceiveTriggerEnter += OnEnterUpgrader;
        _ancientStone?.Init();
    }
}
