// Provisional.
public sealed class UserStageData : Singleton<UserStageData>
{
    public bool IsClearStage(int stageIndex) => false;
}
