/*
 * Indexes enemy AI states by id for TryGetData. ParseJson converts state_type first and stores
 * only rows whose state is not Unknown, keeping the first row of a repeated id. Both a refused row
 * and a failed lookup are logged.
 */
namespace Quorvane.Statics;

/// <summary>The settings of one state of an enemy's AI.</summary>
public sealed class AIStateData : Data
{
    private static readonly Dictionary<int, AIStateData> _dict = [];

    public float duration;
    public float move_speed_scale;
    public float readiness_time;
    public int state_type;
    public int style;
    public float style_value;

    public EEnemyAIStateType StateType { get; private set; }

    public static bool TryGetData(int id, [NotNullWhen(true)] out AIStateData? data)
    {
        if (_dict.TryGetValue(id, out data))
            return true;
        // An empty index suggests that no rows were parsed, while a filled one points to a missing
        // id, so the two cases get different messages.
        Log.Error(
            _dict.Count == 0
                ? "[AIStateData - TryGetData] _dict에 null입니다. ParseJson 메소드 호출 여부를 확인해주세요."
                : $"[AIStateData - TryGetData] _dict에 {id}의 데이터가 없습니다. id가 있는지 시트를 확인해주세요."
        );
        return false;
    }

    public override void ParseJson()
    {
        StateType = (EEnemyAIStateType)state_type;
        // A state_type of 0 becomes Unknown and the row is dropped, so a later lookup of its id
        // fails.
        if (StateType == EEnemyAIStateType.Unknown)
            Log.Error(
                "[AIStateData - ParseJson] _stateEnumType이 Unknown입니다. 올바른 상태 타입이 있는지 시트를 확인해주세요."
            );
        else if (!_dict.TryAdd(id, this))
            Log.Error(
                $"[AIStateData - ParseJson] _dict에 {id}가 이미 추가되어 있습니다. 중복 id가 있는지 시트를 확인해주세요."
            );
    }
}
