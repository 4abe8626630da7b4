/// <summary>The scenario scene.</summary>
static class ScenarioLayout
{
    /// <summary>
    /// World sorting orders, back to front. The speakers lie between EventOrder and
    /// BlackLayerOrder, since BringForward gives their bodies 1 and 2. An event picture therefore
    /// hides the background but not the speakers, and the black layer darkens them all.
    /// </summary>
    const int BackgroundOrder = -20;
    const int EventOrder = -10;
    const int BlackLayerOrder = 10;

    /// <summary>Leaves room for two speakers side by side, with their heads clear of the buttons.</summary>
    const float SpeakerScale = 0.88f;

    public static void Build()
    {
        // Carries the stage and the canvas of boxes and buttons, and is what StoryManager switches
        // off when a story hands back to a battle. The managers and the popups get objects of
        // their own, so they stay active then.
        var root = new SceneObject("Story");
        var canvas = Canvas.Overlay("Story canvas", CanvasOrder.Scene, root);
        canvas.Image("fx/fade", BottomBand(0, 760)).Tinted(Palette.Night.WithAlpha(0.9f));
        var stage = Stage(root, canvas.Solid(Color.Clear, Fill()));

        var managers = new SceneObject("Story managers");
        // Both lists are read by position. Backgrounds follow the enum's values from 0, while
        // GetCGSprite subtracts 1 because None has no picture: Adel_Kalad_Kiss, value 1, finds
        // entry 0. A new enum value needs its sprite at the matching position.
        managers.Add(new StoryResourceManager
        {
            backgroundSprites = [.. Enum.GetValues<BackgroundType>().Select(type => Content.Sprite($"story/{type}"))],
            cgSprites = [Content.Sprite("story/event")],
        });
        managers.Add(new PositionConverter());
        managers.Add(new BGMChanger { isLobby = true });
        managers.Add(new StoryTextContainer());
        managers.Add(new StoryParser());
        var maker = managers.Add(new StoryDialogMaker { loadStart = true });
        var director = managers.Add(new StoryManager { obj = root, stage = stage, dialogContainer = managers.Add(new StoryDialogContainer()) });

        canvas.TapAnywhere(StoryManager.OnClickSkipBtn);
        managers.Add(new StoryDialogManager { boxes = TextBoxLayout.Build(canvas.Box("Shelf", Bottom(TextBoxLayout.Margin)), isTutorial: false) });
        ModeButton(canvas, "auto", TopLeft(40, 40), StoryManager.OnOffAutoMode, () => StoryManager.DIALOG_AUTO);
        ModeButton(canvas, "fast", TopLeft(176, 40), StoryManager.OnOffSpeedMode, () => StoryManager.DIALOG_SPEED > 1);
        // Jumps to the story's last line instead of leaving at once, so that line's text and end
        // action still run.
        TutorialOverlayLayout.SkipButton(canvas, director.SkipEndDialog).Clicking();
        if (Platform.Current.Settings.DevTools)
            canvas.Button(Tone.Grey, Top(40).Size(320, 120), new Phrase("내보내기", "Export"), maker.CreateJson);

        var popups = Canvas.Overlay("Story popups", CanvasOrder.ScenePopups);
        var loading = popups.Solid(Palette.Night, Fill()).Named("Loading").Blocking();
        managers.Add(new StoryLoadDataCanvas { objLoad = loading.Object, txtLoad = loading.Label(Style.LightNote, BottomBand(120, 60)) });
        managers.Add(EndPanel(popups));
    }

    static StoryObjController Stage(SceneObject root, Image fade)
    {
        var (background, picture) = (root.Child("Background"), root.Child("Event picture"));
        // The white tint leaves the sprite's own colour alone and sets its opacity to 0.6. It
        // starts disabled, and each line then sets it through OnLayerEffect.
        var blackLayer = root.SpriteView("story/Black", BlackLayerOrder).Tinted(Color.White.WithAlpha(0.6f)).Scaled(30);
        blackLayer.Enabled = false;
        var stage = root.Add(new StoryObjController
        {
            imgFade = fade,
            backgroundScript = background.Add(new StoryBackgroundScript { background = background.SpriteView(null, BackgroundOrder) }),
            cgScript = picture.Add(new StoryCgScript { cg = picture.SpriteView(null, EventOrder) }),
            standings = [Speaker(root), Speaker(root)],
            controlCamera = Camera.Main,
            sprrBlackCharacterLayer = blackLayer,
            centerCameraPos = new Vector3(0, 0, Camera.DefaultDepth),
            zoomInCameraPos = new Vector3(0, 1.8f, Camera.DefaultDepth),
        });
        // Both speakers are built with order 0. This gives them distinct orders and depths before
        // the first line, which matters because ApearNormal shows pictures without calling
        // BringForward.
        stage.BringForward(0);
        return stage;
    }

    static StandingSprite Speaker(SceneObject root)
    {
        var speaker = StandingLayout.InWorld(root, order: 0);
        speaker.sprr.Scaled(SpeakerScale);
        return speaker;
    }

    /// <summary>
    /// The lamp asks isOn for the state instead of counting presses, so it stays right when
    /// ResetModes or StartStory changes a mode without this button.
    /// </summary>
    static void ModeButton(SceneObject canvas, string symbol, Place place, Action toggle, Func<bool> isOn)
    {
        var button = canvas.SymbolButton(symbol, Tone.Purple, place, toggle).Clicking();
        button.Add(new ModeLamp(button.Image, isOn));
    }

    static StoryEndCanvas EndPanel(SceneObject canvas)
    {
        var popup = canvas.Popup("End", 1040, 760);
        popup.Title().Saying(new Phrase("다음 이야기로", "To Be Continued"));
        popup.Panel.Image("story/tailpiece", Top(130));
        var chapter = popup.Panel.Label(Style.Body.Sized(60), TopBand(410, 90, sides: 70));

        var buttons = popup.Panel.Row(BottomBand(68, 144), gap: 32);
        buttons.Button(Tone.Blue, Cell(432, 144), new Phrase("로비", "Lobby"), popup.Panel.Add(new SceneMoveBtn()).MoveToLobby).Clicking();
        var next = buttons.Button(Tone.Yellow, Cell(432, 144), new Phrase("다음", "Next")).Pulsing(0.02f);
        // The panel needs the button's object and the button needs the panel's method, so the
        // button is made without an action and receives it afterwards.
        var end = new StoryEndCanvas { objEndCanvas = popup.Root, objNextSceneBtn = next.Object, txtChapter = chapter };
        next.OnClick = end.OnClickNextScene;
        next.Clicking();
        return end;
    }
}
