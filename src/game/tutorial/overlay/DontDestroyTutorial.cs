/// <summary>Keeps the tutorial overlay for the whole run.</summary>
public sealed class DontDestroyTutorial : Singleton<DontDestroyTutorial>
{
    protected override void OnStart() => Object.SurviveSceneLoads();
}
