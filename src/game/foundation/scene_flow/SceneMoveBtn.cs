/// <summary>Handlers for buttons that move to a scene.</summary>
public sealed class SceneMoveBtn : Component
{
    public void MoveToLobby() => SceneMoveManager.Instance.MoveScenarioToLobby();

    public void MoveToPuzzle() => SceneMoveManager.Instance.MoveToPuzzleScene();

    public void MoveToStory() => SceneMoveManager.Instance.MoveToScenarioScene();
}

/// <summary>A handler that loads a scene at once, with no cover.</summary>
public sealed class SimpleSceneMoveBtn : Component
{
    public required string sceneName;

    public void OnClickMoveScene() => Scenes.Load(sceneName);
}
