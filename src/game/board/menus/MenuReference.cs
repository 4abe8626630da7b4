namespace Gumdrift.Scripts.Core;

/// <summary>The banners and menus of a level played on its own. A battle has none of them.</summary>
public sealed class MenuReference : Singleton<MenuReference>
{
    public required SceneObject NoMoreMatches, CompleteWord, FailedWord, PreCompleteBanner, MenuComplete, MenuFailed;
    public required PreFailed PreFailed;

    /// <summary>Where the win animation's sparks set out from.</summary>
    public required SceneObject movesTransform;
}
