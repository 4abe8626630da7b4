/// <summary>The lobby scene: the tower in the world, the hub over it, and the screens that the hub opens.</summary>
static class LobbyLayout
{
    /// <summary>
    /// These come to 20 and 30: above the scene's base order, yet below the lobby popups at 100.
    /// </summary>
    public const int ChapterOrder = CanvasOrder.Scene + 20;
    public const int StaminaOrder = CanvasOrder.Scene + 30;

    public static void Build()
    {
        new SceneObject("Music").Add(new BGMChanger { isLobby = true });
        ScreenAnchorsLayout.Followers(NinePivot.Left, NinePivot.Right);

        var hub = HubLayout.Build();
        var chapters = ChapterLayout.Build();
        // Waits for the chapters to be built, as the test reads their object each time it runs.
        hub.Add(new SkippedWhileCovered(() => chapters.obj.IsActive));
        // The blur counts as cover only at full alpha; at 0.9, say, the tower would still show
        // through and must be drawn.
        hub.dungeonScrollLobby.Add(new SkippedWhileCovered(() => chapters.obj.IsActive || hub.imgBlurBack[0] is { Enabled: true, Alpha: >= 1 }));

        var popups = Canvas.Overlay("Lobby popups", CanvasOrder.ScenePopups);
        JobWindowLayout.Build(popups);
        StoryReviewLayout.Build(popups);
        StageClearConditionLayout.Build(popups);
        CharacterDetailLayout.Build();

        // Comes after the hub, chapters and popups are built. The hub's object must carry a
        // LanguageUI by now.
        new SceneObject("Lobby").Add(new MergeLobbyManager { langUIs = [hub.Object.Get<LanguageUI>()!] });
    }
}
