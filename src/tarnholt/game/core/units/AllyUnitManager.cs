/*
 * Holds the ally units of the world in a list whose order is also their order in the formation.
 * Init hooks the manager to static events and builds a unit for each filled slot; equipping or
 * unequipping builds them all anew, and a death takes one out. The static calls work by ally
 * number and reach the running manager, while the instance calls work on units already made.
 * Release destroys the units and unhooks the events.
 */
namespace Tarnholt.Manager;

/// <summary>Keeps one unit in the world for each equipped ally, and passes the player's moves and targets on to them.</summary>
public sealed class AllyUnitManager
{
    public const int MAX_UNIT_COUNT = 20;

    /// <summary>
    /// Marks a slot with no ally in it.
    /// </summary>
    private const int NO_ALLY = -1;

    private static readonly LogClassPrinter _logger = new(nameof(AllyUnitManager), "7568F6");
    private static AllyUnitManager? _instance;

    private readonly List<AllyUnit> _allyUnits = [];
    private IReadOnlyList<Transform>? _transforms;
    private CharacterBase? _player;
    private bool _isInitialized;

    public int UnitCount => _allyUnits.Count;

    public static void AddUnit(int allyId)
    {
        if (RunningInstance() is not { } manager)
            return;

        // Checked before generating, so no unit is made that the list would then refuse.
        if (manager.UnitCount >= MAX_UNIT_COUNT)
            _logger.Log(nameof(AddUnit), $"{MAX_UNIT_COUNT}마리 이상 생성할 수 없습니다.");
        else if (AllyUnitGenerator.Generate(allyId, Vector3.Zero, Vector3.Zero) is { } unit)
            manager.AddUnit(unit);
        else
            _logger.Error(nameof(AddUnit), "AllyUnit이 null입니다.");
    }

    public static void RemoveUnit(int allyId)
    {
        if (RunningInstance() is not { } manager || manager._allyUnits.Find(each => each.ID == allyId) is not { } unit)
            return;

        // Comes before the destruction, because taking back the buffs needs the unit's skill
        // controller.
        manager.RemoveUnit(unit);
        unit.Object.Destroy();
    }

    public void Init(IReadOnlyList<Transform>? transforms, CharacterBase player)
    {
        if (_isInitialized)
            return;

        _transforms = transforms;
        _player = player;
        // These events are static and would keep calling this manager, so each line here needs its
        // counterpart in Release.
        AllyUnit.OnDieEvent += RemoveUnit;
        AllyBuffManagementDataModel.OnRefreshBuff += RefreshStat;
        AllyManagementManager.EvtEquipEnd += OnEquipEnd;
        AllyManagementManager.EvtUnequipEnd += OnUnequipEnd;
        _instance ??= this;
        _isInitialized = true;
        // Must come last: it adds units through the static AddUnit, which is refused until the
        // instance and the flag are set.
        RefreshAllyUnits();
    }

    public void Release()
    {
        _allyUnits.ForEach(unit => unit.Destroy());
        _allyUnits.Clear();
        _isInitialized = false;
        AllyUnit.OnDieEvent -= RemoveUnit;
        AllyBuffManagementDataModel.OnRefreshBuff -= RefreshStat;
        AllyManagementManager.EvtEquipEnd -= OnEquipEnd;
        AllyManagementManager.EvtUnequipEnd -= OnUnequipEnd;
    }

    /// <summary>Makes all units anew; empty slots leave no gap in the formation.</summary>
    public void RefreshAllyUnits()
    {
        // FindAll returns a list of its own, so the loop does not depend on changes to _allyUnits.
        // Dead units are passed over here and dropped by the Clear below.
        foreach (var unit in _allyUnits.FindAll(unit => unit.IsLive()))
        {
            unit._skillController?.RemovePlayerBuff();
            unit.Object.Destroy();
        }
        _allyUnits.Clear();

        foreach (var slot in AllyManagementManager.GetSlotList() ?? [])
        {
            // A null slot fails the pattern as well.
            if (slot is { AllyID: not NO_ALLY })
                AddUnit(slot.AllyID);
        }
    }

    public void AddUnit(AllyUnit unit)
    {
        // Checked here too, because this overload can be called without the static one.
        if (UnitCount >= MAX_UNIT_COUNT)
            return;

        unit.SetPlayer(_player);
        _allyUnits.Add(unit);
        // The new unit is last in the list, so the third unit takes point 2.
        SendToFormation(UnitCount - 1, immediate: true);
    }

    /// <summary>Forgets a unit and takes back its buffs, but leaves its object alone.</summary>
    public void RemoveUnit(AllyUnit unit)
    {
        // Makes a repeated call harmless: buffs are taken back only while the unit is listed.
        if (!_allyUnits.Contains(unit))
            return;

        unit._skillController?.RemovePlayerBuff();
        _allyUnits.Remove(unit);
    }

    public void UpdateDestination()
    {
        // Positions follow the list, so after a removal the later units each move up one point on
        // this call.
        for (var i = 0; i < UnitCount; i++)
            SendToFormation(i, immediate: false);
    }

    public void UpdateTarget(CharacterBase target)
    {
        foreach (var unit in _allyUnits)
            unit.UpdateTarget(target);
    }

    public void StopUpdateTarget() => _allyUnits.ForEach(unit => unit.StopUpdateTarget());

    public void ResetFormation() => _allyUnits.ForEach(unit => unit.ResetFormation());

    public void ChangeSpeedAndScaleByPlayerLevel(int level) =>
        _allyUnits.ForEach(unit => unit.ChangeSpeedAndScaleByPlayerLevel(level));

    public void RefreshStat(bool isBuff) => _allyUnits.ForEach(unit => unit.RefreshStat(isBuff));

    public void OnEquipEnd() => RefreshAllyUnits();

    public void OnUnequipEnd() => RefreshAllyUnits();

    /// <summary>
    /// Gives null before the first Init and also after Release, which clears the flag but keeps the
    /// reference.
    /// </summary>
    private static AllyUnitManager? RunningInstance()
    {
        if (_instance is { _isInitialized: true })
            return _instance;

        _logger.Error(nameof(AddUnit), "_allyUnits이 null입니다.");
        return null;
    }

    private void SendToFormation(int index, bool immediate)
    {
        // A unit with no point for its index gets no destination and stays in the list.
        if (_transforms.TryGetValue(index, out var point))
            _allyUnits[index].UpdateDestination(point, immediate);
    }
}
