/*
 * Fetches a cutscene row from DataBase by id, logging and returning null when there is none, so
 * callers must handle null.
 */
namespace Quorvane.Statics;

/// <summary>Where a cutscene's template is.</summary>
public sealed class CutsceneData : Data
{
    public string cutscene_path = "";
    public bool use_fadeinout;

    public static CutsceneData? GetData(int id)
    {
        var data = DataBase.Get<CutsceneData>(id);
        if (data is null)
            Log.Info($"[CutsceneData] - [GetData] {id}의 CutsceneData가 존재하지 않습니다.");
        return data;
    }
}
