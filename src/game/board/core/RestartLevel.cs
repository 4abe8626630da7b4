namespace Gumdrift.Scripts.Core;

/// <summary>Outlives the reload of a level played on its own, and starts that level again.</summary>
public sealed class RestartLevel : Singleton<RestartLevel>
{
    internal static void Mark()
    {
        if (Existing == null)
            new SceneObject(nameof(RestartLevel)).Add(new RestartLevel()).Object.SurviveSceneLoads();
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene)
    {
        if (scene == SoloBoardLayout.SceneName)
            StartRoutine(StartGame());
    }

    IEnumerator<Wait> StartGame()
    {
        // The scene's own start steps come first.
        yield return Wait.Frame;
        Log.Info("restart");
        LevelManager.THIS.gameStatus = GameState.PrepareGame;
        Object.Destroy();
    }
}
