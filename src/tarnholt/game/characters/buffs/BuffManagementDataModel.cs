/*
 * Holds the table of buffs that allies grant to the player, builds it at first use through Table,
 * and raises OnRefreshBuff after an addition or removal that changed the table.
 */
namespace Tarnholt;

/// <summary>The buffs that allies grant to the player.</summary>
public static class BuffManagementDataModel
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(BuffManagementDataModel), "6cc644");
    private static BuffTable? _table;

    public static event Action? OnRefreshBuff;

    private static BuffTable Table
    {
        get
        {
            Init();
            return _table;
        }
    }

    /// <summary>
    /// An existing table is kept, so a repeated call loses no buffs.
    /// </summary>
    [MemberNotNull(nameof(_table))]
    public static void Init() => _table ??= new BuffTable(_logPrinter);

    public static void AddBuffType(EBuffType type) => Table.AddBuffType(type);

    public static Dictionary<int, float>? GetBuffDict(EBuffType type) => Table.GetBuffDict(type);

    public static float GetBuffValues(EBuffType type) => Table.GetBuffValues(type);

    public static void AddBuff(EBuffType type, int allyId, float value)
    {
        if (Table.AddBuff(type, allyId, value))
            OnRefreshBuff?.Invoke();
    }

    public static void RemoveBuff(EBuffType type, int allyId)
    {
        if (Table.Find(type) is not { } values)
            _logPrinter.Error(nameof(RemoveBuff), "_buffValueDict이/가 null입니다.");
        else if (!values.Remove(allyId))
            _logPrinter.Error(nameof(RemoveBuff), BuffTable.UnknownAllyText(type, allyId));
        else
            OnRefreshBuff?.Invoke();
    }

    public static void SwapBuff(EBuffType addType, int addAllyId, float value, EBuffType removeType, int removeAllyId)
    {
        // Removal goes first: if both kinds and both allies are the same, adding first would be
        // refused as a duplicate, and the removal would then leave no buff at all.
        RemoveBuff(removeType, removeAllyId);
        AddBuff(addType, addAllyId, value);
        OnRefreshBuff?.Invoke();
    }
}
