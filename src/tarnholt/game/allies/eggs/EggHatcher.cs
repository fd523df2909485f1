/*
 * Takes an egg from the player, times it and lets the player hatch it. A visit reaches
 * TryReceiveEgg, the landing of the egg starts the ground timer, the timer's end calls
 * OnReadyBorn, and the next visit calls HatchEgg. A set _egg means that the hatcher is occupied,
 * and _isReadyHatch that the wait is over. OnSave and OnLoad carry the egg's ID and remaining time
 * from one session to the next.
 */
namespace Tarnholt;

/// <summary>The building at which the player banks cargo, heals, and leaves an egg until it hatches.</summary>
public sealed class EggHatcher : BuildingBase
{
    /// <summary>
    /// IsDue compares a running timer with this: 9.5 seconds left counts, 10 does not. After
    /// HatchEgg has cleared _egg, IsDue goes by the children of _eggTransform instead, where the
    /// breaking egg remains until it destroys itself.
    /// </summary>
    private const float DUE_SECONDS = 10;

    internal GroundTimer _groundTimer = null!;
    internal TriggerReceiver _triggerReceiver = null!;
    internal Transform _eggTransform = null!;
    internal Label _hatchText = null!;
    internal int _unlockOrder = 0;

    private bool _isUnlocked;
    private Egg? _egg;
    private bool _isReadyHatch;

    /// <summary>Asked for the egg that the player carries.</summary>
    public static event Func<Egg?>? OnPushEggEvent;

    public static event Action? OnHatchStart;
    public static event Action? OnHatchDone;
    public static event Action? OnEnter;
    public static event Action? OnPurchased;

    public bool IsHatching => _egg is not null;
    public bool IsReadyHatch => _isReadyHatch;

    /// <summary>Whether the egg is breaking, is ready, or will be within a few seconds.</summary>
    public bool IsDue =>
        IsHatching
            ? _isReadyHatch || _groundTimer is { IsEnableTimer: true, CurTime: < DUE_SECONDS }
            : _eggTransform.ChildCount > 0;

    public int UnlockOrder => _unlockOrder;
    public bool IsUnlocked => _isUnlocked;

    /// <summary>Puts the hatcher on sale.</summary>
    public void Unlock()
    {
        _isUnlocked = true;
        _purchasePlace?.Object.SetActive(true);
    }

    public override void Purchased()
    {
        base.Purchased();
        OnPurchased?.Invoke();
    }

    public void OnEnterPlayer(Collider other)
    {
        // Visits count only once the building is bought, and only from the player's character.
        if (!IsPurchased || CharacterBase.Identify(other) is not PlayableCharacter)
            return;

        OnEnter?.Invoke();
        AudioHelper.PlaySFX(AudioName.Heal_0);
        if (_isReadyHatch)
            HatchEgg();
        else
            TryReceiveEgg();
    }

    public void TryReceiveEgg()
    {
        // The hatcher tests itself first, so that the player is not asked for an egg it has no
        // room for. A null answer means that there is none to take.
        if (IsHatching || OnPushEggEvent?.Invoke() is not { } egg)
            return;

        _triggerReceiver.Hide();
        // Set before the flight, so the hatcher counts as occupied while the egg is still in the
        // air.
        _egg = egg;
        egg.Push(_eggTransform, isWaitPushDone: false, () => OnEggLanded(egg));
        OnboardingManager.InvokeAction(EOnboardingType.Egg_Wait);
    }

    public void OnReadyBorn()
    {
        // The trigger was hidden when the egg was taken; it has to return now, because the player
        // hatches the egg by entering it.
        _triggerReceiver.Show();
        SetReady(true);
        _egg?.PlayAnimReadyBorn();
        OnboardingManager.InvokeAction(EOnboardingType.Egg_Hatch);
    }

    public void HatchEgg()
    {
        _egg?.PlayAnimBorn();
        // Let go at once, while the clip still plays: the egg draws its reward and destroys
        // itself, and the hatcher can take another.
        _egg = null;
        SetReady(false);
        OnboardingManager.InvokeAction(EOnboardingType.Egg_Hatch_Done);
        OnHatchDone?.Invoke();
    }

    protected override void OnInit()
    {
        _triggerReceiver.Init();
        _triggerReceiver.OnReceiveTriggerEnter += OnEnterPlayer;
        _groundTimer.Init(OnReadyBorn);
        // Brings the label in line with the flag, which OnLoad sets without touching the label.
        SetReady(_isReadyHatch);
        if (!IsPurchased)
        {
            // Before the purchase, the place to buy it shows only if Unlock has already put it on
            // sale.
            _purchasePlace?.Object.SetActive(_isUnlocked);
            return;
        }

        _model?.SetActiveModel(active: true, immediate: true);
        _isUnlocked = true;
        // Also raised on initialisation of a hatcher bought earlier, so a listener must not take
        // it for a new purchase.
        OnPurchased?.Invoke();
    }

    protected override void OnSave() =>
        WriteRecord(new EggHatcherSaveData { EggId = _egg?.ID ?? -1, CurTime = _groundTimer.CurTime });

    protected override BuildingBaseData? OnLoad()
    {
        var record = ReadRecord<EggHatcherSaveData>();
        // An EggId of -1 stands for an empty hatcher, and an egg that is already here is not
        // replaced.
        if (record is null || IsHatching || record.EggId == -1)
            return record;

        _egg =
            record.EggId == EggGenerator.ONBOARDING_EGG_ID
                ? EggGenerator.Onboarding_Generate(_eggTransform)
                : EggGenerator.Generate(record.EggId, _eggTransform);
        // Without a prefab the hatcher simply stays empty.
        if (_egg is null)
            return record;

        // The generator sets no ID, and the next OnSave and the reward draw both need it.
        _egg.Init(record.EggId);
        _isReadyHatch = record.CurTime == 0;
        // The wait may have run out while the game was closed, and the tutorial must not go on asking for it.
        if (_isReadyHatch)
            OnboardingManager.InvokeAction(EOnboardingType.Egg_Hatch);
        else
        {
            _groundTimer.PlayTimer(record.CurTime);
            _triggerReceiver.Hide();
        }
        OnHatchStart?.Invoke();
        return record;
    }

    private void OnEggLanded(Egg egg)
    {
        // The hatching time comes from the egg's table row; only a landed egg starts the timer.
        if (DataBase.Get<GachaEggData>(egg.ID) is { } row)
        {
            _groundTimer.PlayTimer(row.hatch_time);
            OnHatchStart?.Invoke();
            return;
        }

        // An egg that can never hatch would keep the hatcher busy for good.
        egg.Object.Destroy();
        _egg = null;
        _triggerReceiver.Show();
    }

    private void SetReady(bool isReady)
    {
        _isReadyHatch = isReady;
        _hatchText.Enabled = isReady;
    }
}
