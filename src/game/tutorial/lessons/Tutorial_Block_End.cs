/// <summary>Closes each of the two runs of lessons, and returns to the lobby.</summary>
public sealed class Tutorial_Block_End : TutorialBase
{
    /// <summary>The lines of a run: the night of the raid, then the morning a century later.</summary>
    const int LinesPerRun = 2;

    public override void StartLog() => Begin(Steps());

    IEnumerator<Wait> Steps()
    {
        HideSkip();
        int first = UserTutorialManager.Instance.IsClearTuto(TutorialType.SkillBlock) ? LinesPerRun : 0;
        yield return Lines(first, first + LinesPerRun - 1);
        Close();
        SceneDataManager.Instance.isTutorialBattle = false;
        SceneMoveManager.Instance.MoveScenarioToLobby();
    }
}
