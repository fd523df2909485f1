namespace Tarnholt;

/// <summary>Starts and saves the scene's hatchers, puts them on sale one by one, and reports when all are busy.</summary>
public sealed class EggHatcherManager
{
    private readonly List<EggHatcher> _eggHatchers = [];

    /// <summary>Raised with whether every bought hatcher holds an egg.</summary>
    public static event Action<bool>? OnCheckHatchingAll;

    public void Init()
    {
        var found = Scenes.FindAll<EggHatcher>();
        if (found.Count == 0)
        {
            Log.Error("[EggHatcherManager] 필드에 Egg Hatcher가 없습니다.");
            return;
        }

        var orders = new HashSet<int>();
        foreach (var hatcher in found)
        {
            hatcher.Init();
            if (!orders.Add(hatcher.UnlockOrder))
                Log.Error("중복되는 둥지들이 존재합니다. ");
        }

        _eggHatchers.AddRange(found.OrderBy(hatcher => hatcher.UnlockOrder));
        UnlockNextHatcher();
        EggHatcher.OnHatchStart += OnHatchStart;
        EggHatcher.OnHatchDone += OnHatchDone;
        EggHatcher.OnPurchased += OnHatchPurchased;
        ReportHatching();
    }

    public void Save()
    {
        foreach (var hatcher in _eggHatchers)
            hatcher.Save();
    }

    public void UnlockNextHatcher()
    {
        if (_eggHatchers.Find(hatcher => !hatcher.IsUnlocked) is not { } next)
            return;

        next.Unlock();
        Log.Info("해금");
    }

    public bool CheckIsHatchingAll() => _eggHatchers.TrueForAll(hatcher => !hatcher.IsPurchased || hatcher.IsHatching);

    /// <summary>Whether the hatcher nearest to a place is about to open its egg.</summary>
    public bool IsEggDueAt(Vector3 position) =>
        _eggHatchers.MinBy(hatcher => hatcher.Transform.Position.SqrDistance(position)) is { IsDue: true };

    private void OnHatchStart() => ReportHatching();

    private void OnHatchDone()
    {
        ReportHatching();
        Log.Info(CheckIsHatchingAll().ToString());
    }

    private void OnHatchPurchased()
    {
        UnlockNextHatcher();
        ReportHatching();
    }

    private void ReportHatching() => OnCheckHatchingAll?.Invoke(CheckIsHatchingAll());
}
