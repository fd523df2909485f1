/*
 * Runs a nest's cycle: an egg lies ready, the player walks in and takes it, the timer runs, and
 * its callback GenerateEgg lays the next one. _egg and _groundTimer hold that state between them,
 * and Load must come before GenerateEgg because a restored countdown holds the egg back.
 * RefreshModel shows the mark and trigger from IsOffering, which also depends on the hatchers'
 * room as told through SetIsHatchingAll. The first nest takes the tutorial path instead until its
 * first step has passed.
 */
namespace Tarnholt;

/// <summary>A place that lays one egg at a time for the player to carry off.</summary>
public sealed class Nest : Component
{
    public const bool UseEncript = true;

    internal int _nestIndex = -1;
    internal Transform _eggGenerateTf = null!;
    internal TriggerReceiver_Image? _triggerReceiver;
    internal SceneObject _exclamationGO = null!;
    internal GroundTimer _groundTimer = null!;
    internal SceneObject? _onboarding_exclamationGO = null;

    private readonly NestSaveData _nestData = new();
    private Egg? _egg;
    /// <summary>
    /// Goes up by one for each egg carried off and is saved; it may pass the end of the nest's
    /// list, since GetEggId wraps it.
    /// </summary>
    private int _eggGenerateOrder;
    private bool _isHatching;

    public string FileName => $"Nest {_nestIndex}";
    public bool Onboarding_IsFirestNest => _nestIndex == 1;

    /// <summary>Whether an egg lies here and some hatcher has room for it.</summary>
    public bool IsOffering => _egg is not null && !_isHatching;

    public void Init()
    {
        if (_nestIndex == -1)
            Log.Error("Nest Index가 -1입니다");

        // Comes before Resume: Init hides an idle timer, and Load may then start it and show it
        // again.
        _groundTimer.Init(GenerateEgg);
        _triggerReceiver?.OnReceiveTriggerEnter += OnEnterPlayer;
        _onboarding_exclamationGO?.SetActive(false);
        if (Onboarding_IsFirestNest && !OnboardingManager.IsPassCurrType(EOnboardingType.Egg_Start))
            Onboarding_Init();
        else
            Resume();
    }

    public void Release()
    {
        _triggerReceiver?.OnReceiveTriggerEnter -= OnEnterPlayer;
        // Forgotten as well, so that a second Release does nothing.
        _triggerReceiver = null;
    }

    public void Load()
    {
        var subject = $"[Nest] - [Load] : {FileName}";
        if (
            !SaveRecord.TryRead(
                FileName,
                $"{subject} json이 null입니다.",
                $"{subject}의 node가 null입니다.",
                out var node
            )
        )
            return;

        _nestData.Load(node);
        _eggGenerateOrder = _nestData.EggGenerateOrder;
        // With nothing left no timer starts, so the GenerateEgg that follows in Resume lays an egg
        // at once.
        if (_nestData.CurTime > 0)
            _groundTimer.PlayTimer(_nestData.CurTime);
        Log.Info($"{subject} 로드를 성공했습니다.");
    }

    public void Save()
    {
        // Only the order and the time are stored, not the egg; after a load GetEggId finds the id
        // again from the order.
        _nestData.EggGenerateOrder = _eggGenerateOrder;
        _nestData.CurTime = _groundTimer.CurTime;
        if (FileSaveUtil.Save(FileName, _nestData.Save().ToString(), UseEncript, UseEncript))
            Log.Info($"[Nest] - [Save] : {FileName}의 세이브를 성공했습니다.");
    }

    public void GenerateEgg()
    {
        if (_egg is not null)
            return;

        if (!_groundTimer.IsEnableTimer)
        {
            // With a list of three ids, orders 0, 1 and 2 give them in turn and order 3 starts
            // again at the first, as 3 % 3 is 0.
            var id = NestDataModel.GetEggId(_nestIndex, _eggGenerateOrder);
            _egg = EggGenerator.Generate(id, _eggGenerateTf);
            _egg?.Init(id);
        }
        RefreshModel();
    }

    public void SetIsHatchingAll(bool isHatching)
    {
        _isHatching = isHatching;
        RefreshModel();
    }

    public void RefreshModel() => ShowOffer(IsOffering);

    /// <summary>Keeps the first nest empty until the tutorial sends the player to it.</summary>
    public void Onboarding_Init()
    {
        // Resume is not called on this path, so the save stays unread until one of the actions
        // below leads to it.
        ShowOffer(false);
        _onboarding_exclamationGO?.SetActive(false);
        OnboardingManager.AddAction(EOnboardingType.Egg_Start, Onboarding_Active);
        OnboardingManager.AddAction(EOnboardingType.Ally_Start, Onboarding_PassedActive);
        // Reaching level 2 first skips both steps, and the nest would wait for ever.
        OnboardingManager.AddCatchUp(EOnboardingType.Ally_Start, ResumeIfWaiting);
    }

    public void Onboarding_Active() => Onborading_GenerateEgg();

    public void Onborading_GenerateEgg()
    {
        if (_egg is not null)
            return;
        if (_groundTimer.IsEnableTimer)
        {
            RefreshModel();
            return;
        }

        _egg = EggGenerator.Onboarding_Generate(_eggGenerateTf);
        _egg?.Init(EggGenerator.ONBOARDING_EGG_ID);
        Onboarding_RefreshModel();
    }

    public void Onboarding_RefreshModel()
    {
        _onboarding_exclamationGO?.SetActive(_egg is not null);
        _triggerReceiver?.Object.SetActive(_egg is not null);
    }

    public void Onboarding_PassedActive()
    {
        if (_groundTimer.IsEnableTimer)
            return;

        Resume();
        ShowOffer(true);
        _onboarding_exclamationGO?.SetActive(false);
    }

    private void ResumeIfWaiting()
    {
        // A nest with an egg or a countdown is left alone, as Load would put the saved order and
        // time over those in use.
        if (_egg is null && !_groundTimer.IsEnableTimer)
            Resume();
    }

    private void Resume()
    {
        Load();
        GenerateEgg();
    }

    /// <summary>
    /// The trigger goes off with the mark, so a nest with an egg but no free hatcher does not hand
    /// it over.
    /// </summary>
    private void ShowOffer(bool isShown)
    {
        _exclamationGO.SetActive(isShown);
        _triggerReceiver?.Object.SetActive(isShown);
    }

    private void OnEnterPlayer(Collider other)
    {
        // Other colliders, and a player who already carries something, leave the egg where it is.
        if (CharacterBase.Identify(other) is not PlayableCharacter { IsCarry: false } player || _egg is null)
            return;

        // Raised before the countdown starts, so the egg laid at its end takes the next id of the
        // list.
        _eggGenerateOrder++;
        player.CarryEgg(_egg);
        // Must be cleared before RefreshModel, which reads it through IsOffering, and before the
        // timer ends, as GenerateEgg lays nothing while it is set.
        _egg = null;
        _groundTimer.PlayTimer(NestDataModel.GetRegenerateEggTime(_nestIndex));
        RefreshModel();
        _onboarding_exclamationGO?.SetActive(false);
        OnboardingManager.InvokeAction(EOnboardingType.Egg_Bring);
    }
}
