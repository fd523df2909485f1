namespace Tarnholt.Manager;

/// <summary>The base of the two passing states that write every record and go back to InGame.</summary>
public abstract class GameManagerState_Save : GameManagerState
{
    /// <summary>Saves the records that belong to no manager of the scene; false when there is no field to go on with.</summary>
    protected bool TrySaveServices()
    {
        if (!CheckField("Field이/가 null이어서 파일 저장에 실패했습니다."))
            return false;

        User.Save();
        UserData.Save();
        CurrencyManager.Save();
        EventCollector.Save();
        QuestManager.Save();
        RVBuffManager.Save();
        AllyManagementManager.SaveIfBehind();
        return true;
    }
}
