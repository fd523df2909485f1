namespace Tarnholt;

/// <summary>The site where the stones won from main quests stand; walking into it opens the stone popup.</summary>
public sealed class AncientStone : Component
{
    public const string IS_FIRST_ENTER = "is_first_enter";
    private const int TRUE = 1;
    private const int FALSE = 0;
    private const float SOUND_DELAY = 0.75f;

    internal TriggerReceiver _triggerReceiver = null!;
    internal Animator[]? _stoneArr = null;
    internal Vector3 _triggerFirstSize = new(11);
    internal Vector3 _triggerNormalSize = new(9);

    public void Init()
    {
        _triggerReceiver.Init();
        _triggerReceiver.OnReceiveTriggerEnter += OnEnter;
        _triggerReceiver.OnReceiveTriggerExit += OnExit;
        PlayGatherStone(QuestManager.GetReceivedStoneIdxSet(), isShowing: false);
        RefreshTriggerSize();
    }

    /// <summary>Shows the stones of the set; with <paramref name="isShowing"/>, the new ones rise before the player's eyes.</summary>
    public void PlayGatherStone(SortedSet<int>? stoneIdxSet, bool isShowing)
    {
        if (_stoneArr is null || stoneIdxSet is null)
        {
            Log.Error("[AncientStone] - [PlayGatherStone] _stoneArr 또는 stoneIdxSet이/가 null입니다.");
            return;
        }

        foreach (var (index, stone) in _stoneArr.Index())
        {
            var isCollected = stoneIdxSet.Contains(index);
            if (isCollected && !stone.Object.ActiveSelf)
            {
                stone.Enabled = isShowing;
                // On the app, so that the stone comes to rest even if its zone is hidden meanwhile.
                if (isShowing)
                    App.Coroutine(Co_DisableWhenPlayed(stone));
            }

            stone.Object.SetActive(isCollected);
        }

        if (isShowing)
            AudioHelper.PlaySFX(AudioName.EvolutionStone_Add, delay: SOUND_DELAY);
    }

    public void RefreshTriggerSize()
    {
        var isFirstEnter = Preferences.GetInt(IS_FIRST_ENTER, TRUE);
        _triggerReceiver.Transform.LocalScale = isFirstEnter == TRUE ? _triggerFirstSize : _triggerNormalSize;
        Log.Info($"IS_FIRST_ENTER : {isFirstEnter}");
    }

    public void OnEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        QuestManager.ShowEvolutionStonePopup();
        OnboardingManager.InvokeAction(EOnboardingType.MainQuest_Done);
    }

    public void OnExit(Collider other)
    {
        if (!other.IsPlayer())
            return;

        QuestManager.HidePopup();
        Preferences.SetInt(IS_FIRST_ENTER, FALSE);
        RefreshTriggerSize();
    }

    private static IEnumerator Co_DisableWhenPlayed(Animator stone)
    {
        while (stone.IsLive() && stone.NormalizedTime < 1)
            yield return null;
        stone.Enabled = false;
    }
}
