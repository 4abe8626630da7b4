/// <summary>The first scene: the splash picture, and everything that lives for the whole run.</summary>
static class SplashLayout
{
    /// <summary>Made on a worker while the rest of the splash is built, not in its first frame.</summary>
    const string Cover = "covers/normal";

    public static void Build()
    {
        // First, so that the console hears everything.
        if (Platform.Current.Settings.DevTools)
            DeveloperTools(Canvas.Overlay("DeveloperTools", CanvasOrder.Console));

        Managers(new SceneObject("Managers").Add(new DontDestroyObject()).Object);
        Canvases(new SceneObject("Canvases").Add(new DontDestory_Canvas()).Object);

        var canvas = Canvas.Overlay("Splash", CanvasOrder.Scene);
        canvas.Backdrop(Cover);
        PictureCache.Anticipate(Content.Sprite(Cover));
        SceneMoveLayout.LoadingIndicator(canvas);
        canvas.Add(new SplashScene());
        TitleLayout.Anticipate();
    }

    /// <summary>Gives a manager an object of its own, since a second copy of one destroys its whole object.</summary>
    public static T Hold<T>(this SceneObject holder, T manager) where T : Component => holder.Child(typeof(T).Name).Add(manager);

    static void DeveloperTools(SceneObject canvas)
    {
        TestButtonsLayout.Build(canvas);
        ConsoleLayout.Build(canvas);
        canvas.Hold(new VersionChecker());
    }

    static void Managers(SceneObject holder)
    {
        holder.Hold(new SceneDataManager());
        holder.Hold(new LanguageController());
        holder.Hold(new FontManager());
        holder.Hold(new StringBuildManager());
        holder.Hold(new ResourceManager());
        holder.Hold(new SDSpriteManager());
        holder.Hold(new IconSpriteManager());
        holder.Hold(new StandingResourceManager());
        holder.Hold(new AddressableManager());
        holder.Hold(new SoundBase());
        holder.Hold(new SoundBGM { audio = holder.Hold(new SoundSource()) });
        holder.Hold(new BackButtonManager());
        DataLayout.Build(holder);
        holder.Hold(new TutorialChecker());

        holder.Hold(new InAppUpdate());
        holder.Hold(new TrackingConsentMgr());
        holder.Hold(new AdMgr());
        holder.Hold(new ADFocus());
    }

    static void Canvases(SceneObject holder)
    {
        CommonCanvasLayout.Build(holder);
        SceneMoveLayout.Build(holder);
        TutorialOverlayLayout.Build();
    }
}
