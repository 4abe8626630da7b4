/// <summary>Closes each of the two runs of lessons, and returns to the lobby.</summary>
public sealed class Tutorial_Block_End : TutorialBase
{
    public override void StartLog() => Begin(Steps());

    IEnumerator<Wait> Steps()
    {
        HideSkip();
        yield return Lines(0, 1);
        Close();
        SceneDataManager.Instance.isTutorialBattle = false;
        SceneMoveManager.Instance.MoveScenarioToLobby();
    }
}
