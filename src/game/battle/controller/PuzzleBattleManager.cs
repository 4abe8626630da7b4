// Provisional.
public sealed class PuzzleBattleManager : Singleton<PuzzleBattleManager>
{
    public void OnClearUI() { }

    public void StartToStory() { }

    public void LinkFadeColor(Color color) { }
}
