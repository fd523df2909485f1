namespace Tarnholt;

/// <summary>The buffs that allies grant to the whole team.</summary>
public static class AllyBuffManagementDataModel
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(AllyBuffManagementDataModel), "3fa9f5");
    private static BuffTable? _table;

    /// <summary>True when a buff was added, false when one was removed.</summary>
    public static event Action<bool>? OnRefreshBuff;

    private static BuffTable Table
    {
        get
        {
            Init();
            return _table;
        }
    }

    [MemberNotNull(nameof(_table))]
    public static void Init() => _table ??= new BuffTable(_logPrinter);

    public static void AddBuffType(EBuffType type) => Table.AddBuffType(type);

    public static Dictionary<int, float>? GetBuffDict(EBuffType type) => Table.GetBuffDict(type);

    public static float GetBuffValues(EBuffType type) => Table.GetBuffValues(type);

    /// <summary>The buff does not end by itself: the skill counts its <paramref name="duration"/> and removes it.</summary>
    public static void AddBuff(EBuffType type, int allyId, float value, float duration)
    {
        if (Table.AddBuff(type, allyId, value))
            OnRefreshBuff?.Invoke(true);
    }

    public static void RemoveBuff(EBuffType type, int allyId)
    {
        if (Table.Find(type) is not { } values)
        {
            _logPrinter.Log(nameof(RemoveBuff), "_buffValueDict의 type 타입 dictionary가 null입니다.");
            AddBuffType(type);
        }
        else if (!values.Remove(allyId))
        {
            // A roar that is over removes its buff again in every frame.
            if (Log.Writes(LogType.Warning))
                _logPrinter.Warning(nameof(RemoveBuff), BuffTable.UnknownAllyText(type, allyId));
        }
        else
            OnRefreshBuff?.Invoke(false);
    }
}
