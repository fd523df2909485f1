/*
 * Runs the life of a purchasable building: restoring its saved payment, following new payments and
 * switching its model when it is bought. Init must come first, as it creates the record, loads the
 * save and connects the pay-in spot. From then on the spot's events drive ChangePaiedCost and
 * Purchased, and Purchased saves and passes the new state to the model, the spot, the listeners
 * and the subclass. Subclasses supply OnSave and OnLoad, usually through WriteRecord and
 * ReadRecord. Release drops the record and the collider's registration.
 */
namespace Tarnholt;

/// <summary>A world object that is bought once, by paying its price into its pay-in spot.</summary>
public abstract class BuildingBase : Component
{
    private static readonly ColliderRegistry<BuildingBase> _identifierDict = new();

    internal BuildingModel? _model = null;
    internal PurchasePlace? _purchasePlace = null;
    internal BuildingBaseInfo? _info;
    internal Collider? _col = null;

    protected BuildingBaseData? _data;
    private Action<BuildingBase>? _onChangePurchaseStatus;

    public event Action<BuildingBase>? OnChangedPurchaseStatus
    {
        add => _onChangePurchaseStatus += value;
        remove => _onChangePurchaseStatus -= value;
    }

    /// <summary>A building without a pay-in spot counts as bought.</summary>
    public bool IsPurchased => _purchasePlace?.IsPurchased ?? true;

    public static BuildingBase? Identify(Collider? collider) => _identifierDict.Find(collider);

    public void Init()
    {
        _data = new BuildingBaseData();
        if (_info is not null)
            _data.Init(_info);
        // OnLoad works by replacing _data, so its result is not used here. Without a save, the
        // fresh record made above stays in force.
        OnLoad();

        if (_purchasePlace is not null)
        {
            var cost = _info?.Cost ?? 0;
            // Subscribing comes before the spot is set up, so that events it raises while being
            // restored reach this building.
            _purchasePlace.OnChangePaiedCost += ChangePaiedCost;
            _purchasePlace.OnPurchased += Purchased;
            _purchasePlace.Init(_data.IsPurchased, cost);
            // The save holds what is left, but the spot takes what was paid. With a cost of 100
            // and 30 left, 70 is paid in. The clamp covers a price that has changed since the
            // save: 150 left of 100 counts as nothing paid.
            _purchasePlace.AddPaiedCost(cost - Math.Max(0, Math.Min(_data.RemainingCost, cost)));
        }

        SetPurchaseStatus(_data.IsPurchased || _purchasePlace is null, immediate: true);
        _model?.OnAppearDoneEvent.AddListener(OnAppearDone);
        _identifierDict.Add(_col, this);
        OnInit();
    }

    public void Release()
    {
        // The subclass hook runs last, when _info and _data are already null, so OnRelease cannot
        // read them.
        _purchasePlace?.Release();
        _info = null;
        _data = null;
        _identifierDict.Remove(_col);
        OnRelease();
    }

    public void Save() => OnSave();

    public void SaveData() => OnSave();

    public void AppearDone() => OnAppearDone();

    public void SetPurchaseStatus(bool isPurchased, bool immediate)
    {
        // Listeners are told before the subclass hook runs, so they see the model and the lock
        // updated but not yet what OnSetPurchaseStatus does.
        _model?.SetActiveModel(isPurchased, immediate);
        _purchasePlace?.SetLock(isPurchased, forced: false);
        _onChangePurchaseStatus?.Invoke(this);
        OnSetPurchaseStatus(isPurchased, immediate);
    }

    public virtual void ChangePaiedCost(int paid)
    {
        if (_data is null)
            Log.Warning($"[BuildingBase - ChangePaiedCost] {Object.Name}'s BaseData is null !");
        else
            _data.RemainingCost = (_purchasePlace?.NeedCost ?? 0) - paid;
    }

    public virtual void Purchased()
    {
        if (_data is null)
        {
            Log.Warning($"[BuildingBase - Purchased] {Object.Name}'s BaseData is null !");
            return;
        }

        _data.IsPurchased = true;
        // WriteRecord takes the bought state from the spot and not from _data, so the spot must
        // already report itself as bought when it raises OnPurchased.
        OnSave();
        SetPurchaseStatus(isPurchased: true, immediate: false);
    }

    protected virtual void OnInit() { }

    protected virtual void OnSetPurchaseStatus(bool isPurchased, bool immediate) { }

    protected virtual void OnRelease() { }

    protected abstract void OnSave();

    /// <summary>Replaces <see cref="_data"/> with the saved record, if there is one.</summary>
    protected abstract BuildingBaseData? OnLoad();

    protected virtual void OnAppearDone() { }

    /// <summary>Adds the pay-in spot's state to a record and writes it, as plain text, under the object's name.</summary>
    protected void WriteRecord(BuildingBaseData record)
    {
        record.IsPurchased = IsPurchased;
        record.RemainingCost = _purchasePlace?.RemainingCost ?? 0;
        // The object's name is the file name, so two buildings with one name share a save, and
        // renaming an object loses its progress.
        if (FileSaveUtil.Save(Object.Name, record.Save().ToString(), useEncodeFileName: false, useEncodeData: false))
            Log.Info($"[{GetType().Name}] - [OnSave] : {Object.Name}의 세이브를 성공했습니다.");
    }

    /// <summary>Reads what <see cref="WriteRecord"/> wrote and makes it the building's record.</summary>
    protected T? ReadRecord<T>()
        where T : BuildingBaseData, new()
    {
        // Both flags must match those in WriteRecord, or the saved file is not found or not
        // readable.
        var text = FileSaveUtil.Load(Object.Name, useEncodeFileName: false, useEncodeData: false);
        if (!Json.TryParse(text, out var node))
        {
            var what = text.IsNullOrEmpty() ? $"{Object.Name} json이" : "node가";
            Log.Info($"[{GetType().Name}] - [OnLoad] : {what} null입니다.");
            // Returning here leaves _data as Init made it, so the building starts unpaid.
            return null;
        }

        var record = new T();
        record.Init(node);
        _data = record;
        return record;
    }
}
