/// <summary>The title screen: after a second, a tap opens the lobby.</summary>
public sealed class TitleManager : Component
{
    public required SceneObject objCanTouch;

    /// <summary>The logo in each language, in <see cref="Langauge"/> order.</summary>
    public required Image[] imgTitles;

    bool canMove;

    public void OnClickStart()
    {
        if (!canMove)
            return;

        SoundBase.Instance.PlayTitleGameStart();
        SceneMoveManager.Instance.MoveScenarioToLobby();
    }

    protected override void OnStart() => StartRoutine(Open());

    IEnumerator<Wait> Open()
    {
        for (int i = 0; i < imgTitles.Length; i++)
            imgTitles[i].Enabled = i == (int)UserSettingManager.Instance.langauge;

        yield return YieldCache.WaitForOneSeconds;
        canMove = true;
        objCanTouch.SetActive(true);
    }
}
