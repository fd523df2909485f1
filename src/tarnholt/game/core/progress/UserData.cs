namespace Tarnholt.Manager;

/// <summary>The player's progress: level, experience and the cargo carried but not yet banked.</summary>
public static partial class UserData
{
    private static readonly LogClassPrinter _log = new(nameof(UserData), "#87cefa");
    private static bool _isInitialized;
    private static LevelData _levelData;

    public static event Action<int>? OnChangedExp;

    /// <summary>Raised by every assignment of the level; in a level-up, before the experience fields follow.</summary>
    public static event Action<int>? OnChangedLevelEvent;

    public static LevelData LevelData => _levelData;

    public static int Level
    {
        get => _levelData.CurrLevel;
        set
        {
            _levelData.CurrLevel = Math.Min(value, _levelData.MaxLevel);
            OnChangedLevelEvent?.Invoke(_levelData.CurrLevel);
        }
    }

    /// <summary>The experience within the current level. One assignment raises the level by one at most.</summary>
    public static int Exp
    {
        get => _levelData.CurrExp;
        set
        {
            if (IsMaxLevel)
                FillBarForGood();
            else
                Advance(value);
            OnChangedExp?.Invoke(_levelData.CurrExp);
        }
    }

    private static bool IsMaxLevel => Level == _levelData.MaxLevel;

    public static void Init()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        LevelDataModel.Init();
        _cargo = new Cargo(subCargo => OnChangedCargo?.Invoke(subCargo), GetCargoCapacity);
        RVBuffManager.RegisterOnActivateBuffCallBack(OnActivateBuff);
        RVBuffManager.RegisterOnDeactivateBuffCallBack(OnDeactivateBuff);
    }

    public static void Release()
    {
        RVBuffManager.UnregisterOnActivateBuffCallBack(OnActivateBuff);
        RVBuffManager.UnregisterOnDeactivateBuffCallBack(OnDeactivateBuff);
    }

    public static void Save()
    {
        var record = new UserSaveData
        {
            Meat_Absorbed = MeatAbsorbed,
            Amber_Absorbed = AmberAbsorbed,
            Gem_Absorbed = GemAbsorbed,
            CurrLevel = Level,
            CurrExp = Exp,
        };
        if (record.Save())
            Log.Info("[UserData] - [Save] : 세이브를 성공했습니다.");
    }

    /// <summary>Needs the abilities loaded, because they bound the meat.</summary>
    public static void Load()
    {
        var record = new UserSaveData();
        var isLoaded = record.TryLoad();
        if (!isLoaded)
            Log.Info("[UserData] - [Load] : 로드를 실패했습니다.");

        // Only a damaged record is negative, and the player would never work such a debt off.
        MeatAbsorbed = Math.Max(0, record.Meat_Absorbed);
        AmberAbsorbed = Math.Max(0, record.Amber_Absorbed);
        GemAbsorbed = Math.Max(0, record.Gem_Absorbed);
        Level = Math.Max(0, record.CurrLevel);
        Exp = Math.Max(0, record.CurrExp);
        if (isLoaded)
            Log.Info("[UserData] - [Load] : 로드를 성공했습니다.");
    }

    public static void Reset()
    {
        Level = 1;
        Exp = 0;
        MeatAbsorbed = 0;
        AmberAbsorbed = 0;
        GemAbsorbed = 0;
    }

    public static void Cheat_LevelUp() => Exp += RequireExp(Level);

    private static int RequireExp(int level) => LevelDataModel.GetRequireExp(LevelDataModel.PLAYER_GROUP, level);

    private static void FillBarForGood()
    {
        _levelData.StartExp = _levelData.MaxExp = _levelData.CurrExp;
        _levelData.NeedExp = 0;
        _levelData.Percent = 1;
    }

    private static void Advance(int exp)
    {
        var requirement = RequireExp(Level);
        _levelData.MaxExp = requirement;
        _levelData.CurrExp = exp;
        if (exp >= requirement)
        {
            Level++;

            // The surplus is measured against the new level's requirement, so most level-ups start an empty bar.
            requirement = RequireExp(Level);
            if (exp < requirement)
                exp = 0;
            else
                exp = IsMaxLevel ? requirement : exp - requirement;
        }

        _levelData.StartExp = RequireExp(Level - 1);
        _levelData.MaxExp = requirement;
        _levelData.CurrExp = exp;
        _levelData.NeedExp = Math.Max(0, exp - requirement);
        _levelData.Percent = Scalar.Clamp01((float)exp / requirement);
    }
}
