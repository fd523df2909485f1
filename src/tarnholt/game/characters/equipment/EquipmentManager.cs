/*
 * Static methods front a single manager, created on first use. Access goes through _Instance,
 * which runs OnInit while the manager is not initialised: it builds the definitions from DataBase,
 * loads the saved id and announces it. Equip resolves a definition, raises the change event and
 * then writes the save. Lookups share OnGetDef, with its fallback to a default id from the remote
 * config.
 */
namespace Tarnholt;

/// <summary>Knows every piece of equipment and which one is worn, and saves each change at once.</summary>
public sealed class EquipmentManager
{
    private const string DEFAULT_ID_KEY = "EQUIP_DEF_ID";

    private static readonly LogClassPrinter _logPrinter = new(nameof(EquipmentManager), "ff9a2e");
    private static EquipmentManager? _instance;

    private readonly EquipmentSaveData _saveData = new();
    private Action<EquipmentDef>? _onChangeEquip;
    private Dictionary<int, EquipmentDef>? _defDict;
    private bool _isInitialize;
    /// <summary>
    /// -1 means that nothing is worn, and Try_Equip turns it down before any lookup.
    /// </summary>
    private int _equipedID = -1;

    private EquipmentManager() { }

    public static event Action<EquipmentDef>? OnChangeEquip
    {
        add => _Instance._onChangeEquip += value;
        remove => _Instance._onChangeEquip -= value;
    }

    // Until the first equip has written a save, every access tries to initialise again.
    private static EquipmentManager _Instance
    {
        get
        {
            _instance ??= new EquipmentManager();
            if (!_instance._isInitialize)
                _instance.OnInit();
            return _instance;
        }
    }

    /// <summary>An id without a definition gives the default equipment.</summary>
    public static EquipmentDef? GetDef(int id) => _Instance.OnGetDef(id);

    public static EquipmentDef? GetCurrentDef()
    {
        // Taken first, because reading _Instance may run OnInit, which can set _equipedID.
        var manager = _Instance;
        return manager.OnGetDef(manager._equipedID);
    }

    public static void Equip(int id) => _Instance.OnEquip(id);

    private static string NotFoundText(int id) => $"id에 해당하는 데이터를 찾을 수 없습니다. id : {id}";

    private void OnInit()
    {
        // Until the database is ready _defDict stays null, and OnGetDef answers null.
        if (!DataBase.Initialized)
        {
            _logPrinter.Error(nameof(OnInit), "Initialize가 되지 않았습니다.");
            return;
        }

        _defDict = DataBase.GetValues<EquipmentData>().ToDictionary(row => row.id, row => new EquipmentDef(row));
        // The definitions are built before this, so GetDef works even when no save can be loaded.
        if (!_saveData.TryLoad())
        {
            _logPrinter.Log(nameof(OnInit), "불러오기를 실패했습니다.");
            return;
        }

        // Set for the length of the event, so that a listener that asks for a definition does not start over.
        _isInitialize = true;
        _equipedID = _saveData.EquipedID;
        // Goes back to false if the saved id is -1, or if neither it nor the default id has a
        // definition.
        _isInitialize = Try_Equip(_equipedID);
    }

    private EquipmentDef? OnGetDef(int id)
    {
        if (_defDict is null)
        {
            _logPrinter.Error(nameof(OnGetDef), "_defDict가 null입니다.");
            return null;
        }
        if (_defDict.TryGetValue(id, out var def))
            return def;

        _logPrinter.Warning(nameof(OnGetDef), NotFoundText(id));
        var defaultId = DEFAULT_ID_KEY.GetRemoteConfigValue().IntValue();
        // If id 7 is unknown and the default is 1, definition 1 is returned; if 1 is missing too,
        // the result is null.
        if (!_defDict.TryGetValue(defaultId, out def))
            _logPrinter.Error(nameof(OnGetDef), NotFoundText(defaultId));
        return def;
    }

    private void OnEquip(int id)
    {
        // Set before the event is raised, because GetCurrentDef looks up this field when a
        // listener calls it.
        _equipedID = id;
        if (!Try_Equip(id))
        {
            _logPrinter.Log(nameof(Equip), "장착에 실패했습니다.");
            return;
        }

        _logPrinter.Log(nameof(Equip), $"id : {id} 장착 완료했습니다.");
        // The id saved is the one asked for, even where OnGetDef answered with the default
        // definition.
        _saveData.EquipedID = id;
        if (_saveData.TrySave())
            _logPrinter.Log(nameof(Equip), "저장을 성공했습니다.");
        else
            _logPrinter.Error(nameof(Equip), "저장을 실패했습니다.");
    }

    private bool Try_Equip(int id)
    {
        if (id == -1)
            return false;

        if (OnGetDef(id) is not { } def)
        {
            _logPrinter.Error(nameof(Try_Equip), $"{nameof(EquipmentDef)}가 null입니다. id : {id}");
            return false;
        }

        _onChangeEquip?.Invoke(def);
        return true;
    }
}
