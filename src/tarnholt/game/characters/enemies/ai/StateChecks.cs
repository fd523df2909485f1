namespace Tarnholt;

/// <summary>The checks and complaints that the states of enemies and of swarms share.</summary>
internal static class StateChecks
{
    public static T? AsInitField<T>(object? initParam, LogClassPrinter logger)
        where T : class
    {
        if (initParam is null)
            logger.Error("_Init", "initParam이 null입니다. 상태 초기화 파라미터를 확인하세요.");
        else if (initParam is not T)
            logger.Error("_Init", "initParam이 Action으로 형 변환할 수 없습니다. 상태 초기화 파라미터를 확인하세요");
        return initParam as T;
    }

    /// <summary>The AI row of a state or strategy; null, with an error that names the caller, when there is none.</summary>
    public static AIStateData? FindRow(int id, object caller, string operation)
    {
        if (!AIStateData.TryGetData(id, out var data))
            Log.Error(
                $"[{caller.GetType().Name} - {operation}] {id}에 해당하는 data가 없습니다. AIStateData를 확인해주세요."
            );
        return data;
    }

    public static string IsUnknownText(string subject) => $"{subject} Unknown입니다. 상태 초기화 부분을 확인해주세요.";
}
