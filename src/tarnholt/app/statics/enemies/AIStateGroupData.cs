/*
 * Gathers AI state rows into lists by group, in parse order, for TryGetDatas to return. A group
 * exists once its first row is parsed; asking for another logs an error and returns false.
 */
namespace Quorvane.Statics;

/// <summary>Puts one AI state into the group of states that an enemy kind uses.</summary>
public sealed class AIStateGroupData : Data
{
    private static readonly Dictionary<int, List<AIStateGroupData>> _dict = [];

    public int group;
    public int state_id;

    /// <summary>
    /// The list handed out is the stored one, so changing it changes the group for later callers.
    /// </summary>
    public static bool TryGetDatas(int group, [NotNullWhen(true)] out List<AIStateGroupData>? datas)
    {
        if (_dict.TryGetValue(group, out datas))
            return true;
        Log.Error(
            _dict.Count == 0
                ? "[AIStateGroupData - TryGetDatas] _dict에 null입니다. ParseJson 메소드 호출 여부를 확인해주세요."
                : $"[AIStateGroupData - TryGetDatas] _dict에 {group}의 데이터가 없습니다. group이 있는지 시트를 확인해주세요."
        );
        return false;
    }

    public override void ParseJson() => _dict.GetOrAdd(group).Add(this);
}
