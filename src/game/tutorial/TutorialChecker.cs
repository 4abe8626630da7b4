// Provisional.
/// <summary>Decides which tutorial starts when.</summary>
public sealed class TutorialChecker : Singleton<TutorialChecker>
{
    public void StarLobbyScene() { }

    public void SetTutorialBattle() { }

    public void OnClearUI(int stage) { }
}
