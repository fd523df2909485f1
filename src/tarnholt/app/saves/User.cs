using System.Globalization;

namespace Quorvane.Core;

/// <summary>The framework's own record of the player, kept apart from the game's progress.</summary>
public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    public const bool USE_ENCODE_BIGCOIN = true;

    /// <summary>When the last full-screen ad closed. Until one has, when the app started.</summary>
    public static DateTime LastAdTime;

    /// <summary>Called when <see cref="NoAds"/> changes.</summary>
    public static Action? RefreshNoAds;

    private static UserData? _data;
    private static bool _dirty;
    private static int _lastLoseCoin;
    private static BigInteger _bigCoin;

    // A field initialiser could run later than the first use, and start the first ad interval late.
    static User() => LastAdTime = Clock.Now;

    public static event Action<int>? OnChangedCoinEvent;
    public static event Action<BigInteger>? OnChangeBigCoinEvent;

    public static bool IsInitialize => _data is not null;

    public static int Stage
    {
        get => Record.stage;
        set => Store(ref Record.stage, value);
    }

    public static bool NoAds
    {
        get => Record.no_ads;
        set
        {
            if (value == Record.no_ads)
                return;
            Store(ref Record.no_ads, value);
            RefreshNoAds?.Invoke();
        }
    }

    public static bool IsRewardShown
    {
        get => Record.is_reward_shown;
        set => Store(ref Record.is_reward_shown, value);
    }

    public static int Coin
    {
        get => Record.coin;
        set
        {
            Store(ref Record.coin, Math.Max(value, 0));
            OnChangedCoinEvent?.Invoke(Record.coin);
        }
    }

    public static BigInteger BigCoin
    {
        get => _bigCoin;
        set
        {
            Store(ref _bigCoin, value);
            OnChangeBigCoinEvent?.Invoke(value);
        }
    }

    public static int LastLoseCoin
    {
        get => _lastLoseCoin;
        set => _lastLoseCoin = value;
    }

    private static UserData Record
    {
        get
        {
            if (_data is null)
                Init();
            return _data;
        }
    }

    [MemberNotNull(nameof(_data))]
    public static void Init()
    {
        _data ??= UserData.LoadFromLocal();
        var text = FileSaveUtil.Load(FILENAME_BIGCOIN, USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        _bigCoin = BigInteger.TryParse(text, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
    }

    /// <summary>
    /// Writes the record if it has changed. After a failed write it still counts as changed, also when the failure
    /// came in the background after the write had returned.
    /// </summary>
    public static void Save()
    {
        _dirty |=
            FileSaveUtil.LastSaveFailed(UserData.FILENAME, true)
            || FileSaveUtil.LastSaveFailed(FILENAME_BIGCOIN, USE_ENCODE_BIGCOIN);
        if (!_dirty)
            return;
        var bigCoin = _bigCoin.ToString(CultureInfo.InvariantCulture);
        var savedRecord = Record.SaveToLocal();
        var savedCoin = FileSaveUtil.Save(FILENAME_BIGCOIN, bigCoin, USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        _dirty = !(savedRecord && savedCoin);
    }

    private static void Store<T>(ref T field, T value)
    {
        field = value;
        _dirty = true;
    }
}
