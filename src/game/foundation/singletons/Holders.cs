/// <summary>Keeps the managers below it for the whole run.</summary>
public sealed class DontDestroyObject : Singleton<DontDestroyObject>
{
    protected override void OnStart() => Object.SurviveSceneLoads();
}

/// <summary>Keeps the common canvas and its popups for the whole run.</summary>
public sealed class DontDestory_Canvas : Singleton<DontDestory_Canvas>
{
    protected override void OnStart() => Object.SurviveSceneLoads();
}
