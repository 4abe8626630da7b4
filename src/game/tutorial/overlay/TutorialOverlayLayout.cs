/// <summary>The canvas that tutorials and stage stories are shown on, above every scene and the common popups.</summary>
static class TutorialOverlayLayout
{
    const float PortraitScale = 0.96f;

    /// <summary>Just under the strip along the top of the battle, which holds the move counter and the pause button.</summary>
    const float UnderTopBars = 176;

    /// <summary>
    /// Builds the objects first, then the TutorialManager that holds them, and last the scripts.
    /// The spotlight has to exist before the masks, the second set and the text boxes, which take
    /// it as an argument or are made from it.
    /// </summary>
    public static void Build()
    {
        var canvas = Canvas.Overlay("Tutorial overlay", CanvasOrder.Tutorial);
        canvas.Add(new DontDestroyTutorial());
        canvas.Add(TextBoxLayout.NameTags());

        // Parent of the stage story and, through the registry, of a box for each tutorial script.
        var scripts = canvas.Box("Scripts", Fill());
        // Stays hidden until StartStory activates it.
        var story = scripts.Solid(Palette.Dim, Fill()).Named("Stage story").Blocking().Hidden();
        var spotlight = Spotlight(canvas);
        SecondSet(canvas.Box("Focuses", Fill()), spotlight);
        var finger = Finger(canvas);

        var backdrop = Disabled(canvas.Solid(Palette.Dim, Fill()));
        // The layers differ only in name here. TutorialManager.Stand moves portraits between them
        // and gives each layer its meaning.
        var (original, back, front) = (PortraitLayer(canvas, "Neutral"), PortraitLayer(canvas, "Back"), PortraitLayer(canvas, "Front"));
        var gradient = Disabled(canvas.Image("fx/fade", BottomBand(0, 900)).Tinted(Palette.Night));
        // FadeAction enables this image and sets its colour and alpha, so the black given here is
        // just a starting value.
        var fade = Disabled(canvas.Solid(Color.Black, Fill()));
        TextBoxes(canvas, spotlight);

        // Masks that have a copy button are kept in locals, because the manager needs both the
        // mask and the copy made from it.
        var play = spotlight.Mask("Play", Aims.Play);
        var chapter = spotlight.Mask("Chapter", Aims.EnterChapter);
        var entry = spotlight.Mask("Entry", Aims.FirstEntry);
        var start = spotlight.Mask("Start", Aims.StartStage);
        // Aims at the same place as the "Job button" mask below. This one carries a copy button,
        // while the other only lights the job.
        var job = spotlight.Mask("Job", Aims.FirstJob);
        var reward = spotlight.Mask("Reward", Aims.FirstReward);
        // One mask spans both floors, so each of its two copies is given an aim of its own.
        var jobs = spotlight.Mask("Jobs", Aims.TwoFloors);
        var party = spotlight.Mask("Party", Aims.CharacterTab);
        var card = spotlight.Mask("Card", Aims.AdelCard);
        // Counts run from 1 to 3, so index 0 lights one block and index 2 lights three. Each
        // lambda captures its own count.
        FocusMask[] skills = [.. Enumerable.Range(1, 3).Select(count => spotlight.Mask($"Skill {count}", () => Aims.SkillBlocks(count)))];

        // The skip button gets no click handler here; OnOffSkipBtn sets one when it shows the
        // button. Both portraits start on the neutral layer, where SetStanding also returns them.
        var overlay = canvas.Add(new TutorialManager
        {
            storyScript = story.Add(new StoryBaseScript { tutorialType = TutorialType.StartGame }),
            imgFade = fade,
            skipBtn = SkipButton(canvas, below: UnderTopBars).PoppingIn().Hidden(),
            standingCharacters = [StandingLayout.Portrait(original, Center()), StandingLayout.Portrait(original, Center())],
            original = original,
            back = back,
            front = front,
            imgDownGrad = gradient,
            imgStandingBackground = backdrop,
            objCommonFinger = finger,
            spotlight = spotlight,
            objFocusFloor = spotlight.Mask("Floor", () => Aims.Floor(0)),
            objFocusSecondActive = spotlight.Mask("Second floor", () => Aims.Floor(1)),
            objFocusThirdFloor = spotlight.Mask("Third floor", () => Aims.Floor(2)),
            objFocusQuestActive = spotlight.Mask("Job button", Aims.FirstJob),
            objFocusActiveDungen = job,
            btnActiveDungen = job.Copy(),
            objFocusGetReward = reward,
            btnGetReward = RewardCopy(reward),
            objFocusTwoQuestBtn = jobs,
            btnFirstBtn = jobs.Copy("First job copy", Aims.FirstJob),
            btnSecondBtn = jobs.Copy("Second job copy", Aims.SecondJob),
            objFocusPlayBtn = play,
            btnPlay = play.Copy(),
            objFocusEnterChapter = chapter,
            btnEnterChapter = chapter.Copy(),
            objFocusEnterStage = entry,
            btnEnterStage = entry.Copy(),
            objFocusInGame = start,
            btnInGame = start.Copy(),
            objFocusCharacterBtn = party,
            btnCharacterBtn = party.Copy(),
            objFocusCharacterData = card,
            btnCharacterData = card.Copy(),
            objFocusMana = spotlight.Mask("Mana", Aims.ManaGauges),
            objFocusSkillBlocks = skills,
            btnSkillBlocks = [.. skills.Select(mask => mask.Copy())],
        });

        // Must come after the manager is built: the registry adds each script to overlay.tutos and
        // hands out overlay.spotlight.
        TutorialScripts.Register(new TutorialRegistry(overlay, scripts));
    }

    /// <summary>Also used by the scenario scene, so that skipping is always in the same corner.</summary>
    /// <param name="below">How far down from the top edge; the tutorials keep clear of the strips along the top of the battle and the lobby.</param>
    public static Button SkipButton(IInScene canvas, Action? onClick = null, float below = 40)
    {
        // The first number is the distance from the right edge and the second from the top. The
        // overlay passes 176 for the latter, while a caller that leaves it out gets 40.
        var skip = canvas.Button(Tone.Purple, TopRight(40, below).Size(330, 120), onClick).Named("Skip");
        skip.Label(Style.Button.Sized(44), Fill(28, 10, 96, 26), new Phrase("건너뛰기", "Skip"));
        skip.Icon("icons/symbol#skip", Right(34, 7).Size(60));
        return skip;
    }

    /// <summary>
    /// Puts the veil, the ring and the layer for masks under one root and gives them to the
    /// Spotlight component. Veil and ring start disabled, so a newly built overlay shows neither.
    /// </summary>
    static Spotlight Spotlight(SceneObject canvas)
    {
        var root = canvas.Box("Spotlight", Fill());
        var veil = root.Add(new Veil { Color = Palette.Night.WithAlpha(0.74f), CornerRadius = 36, Softness = 26, TakesTaps = true, Enabled = false });
        return root.Add(new Spotlight { veil = veil, ring = Disabled(root.Image("story/focus-ring", Center())), layer = root.Box("Masks", Fill()) });
    }

    /// <summary>
    /// Builds the buttons that TutorialFocuses drives. Two have masks of their own in the
    /// spotlight; the rest lie alone on this layer and borrow the common mask.
    /// </summary>
    static void SecondSet(SceneObject layer, Spotlight spotlight)
    {
        // Starts hidden, since SettingFocusBtn activates the button itself when it is offered.
        CopyButton Lone(string name, Aim aim) => layer.Copy($"{name} copy", aim).Hidden();
        var (card, job) = (spotlight.Mask("Locked card", Aims.KaladCard), spotlight.Mask("Job details", Aims.FirstJobDetails));
        var price = Lone("Chest price", Aims.ChestPrice);
        price.Icon("Currency/Key", Left(32, 8).Size(76));
        // The common mask's aim yields null until SettingFocusBtn replaces it with that of the
        // offered button, which it does before switching the mask on.
        layer.Add(new TutorialFocuses
        {
            objCommonFocus = spotlight.Mask("Common", () => null),
            objFocusCharacterUnlockData = card,
            btnCharacterDataUnlock = card.Copy(),
            objFocusDungeonData = job,
            btnDungeonData = job.Copy(),
            btnCharacterLevelUp = Lone("Level up", Aims.LevelUp),
            btnCharacterDataBack = Lone("Back", Aims.CloseCharacter),
            btnCharacterChangeBtn = Lone("Change party", Aims.ChangeParty),
            btnShop = Lone("Shop", Aims.ShopTab),
            btnChest = Lone("Chest", Aims.ChestTab),
            btnChestPrice = price,
            txtChestPrice = price.Painted(),
            btnUpgradeDungeon = Lone("Upgrade", Aims.UpgradeJob),
        });
    }

    /// <summary>The tutorial pays a job that may still be running, or idle, so this copy looks finished whatever lies under it.</summary>
    static CopyButton RewardCopy(FocusMask mask)
    {
        // The copy still comes from the mask like the others. The green face, label and coin are
        // laid on top of it.
        var copy = mask.Copy();
        var face = copy.Image("ui/button#green", Fill(-6)).Pulsing();
        face.Label(Style.Button.Sized(42), TopBand(24, 52, sides: 20), TextType.Quest_MissionComplete);
        face.Icon("Currency/Coin_Item", Bottom(30).Size(72));
        return copy;
    }

    static PointingFinger Finger(SceneObject canvas)
    {
        // The bobbing is on the child image and PointingFinger on its parent, which keeps the
        // animation apart from the placing of the finger.
        var tip = canvas.Box("Finger", Center()).Hidden();
        var hand = tip.Image("icons/hand", Center()).Bobbing(14, 0.8f);
        // Takes the pivot from the picture, so the sprite must have loaded; a null one throws
        // here.
        hand.Object.Pivot = hand.Sprite!.PivotFraction;
        return tip.Add(new PointingFinger());
    }

    /// <summary>
    /// All three layers share one anchor and scale, so a portrait keeps its place and size when
    /// Stand moves it from one to another.
    /// </summary>
    static SceneObject PortraitLayer(SceneObject canvas, string name) => canvas.Box(name, Bottom(-24)).Scaled(PortraitScale);

    static void TextBoxes(SceneObject canvas, Spotlight spotlight)
    {
        var root = canvas.Box("Text boxes", Fill());
        // Starts hidden and is handed to TutorialDialogManager along with the boxes, so that class
        // can switch it.
        var blocker = root.Blocker(Fill()).Hidden();
        var shelf = root.Box("Shelf", Bottom(TextBoxLayout.Margin));
        var boxes = TextBoxLayout.Build(shelf, isTutorial: true);
        root.Add(new TutorialDialogManager { boxes = boxes, shelf = shelf, blocker = blocker.Object, spotlight = spotlight });
    }

    /// <summary>
    /// Turns off the image but leaves its object active, unlike Hidden. Code such as OnOffFadeOut
    /// can then show it by setting Enabled alone.
    /// </summary>
    static Image Disabled(Image image)
    {
        image.Enabled = false;
        return image;
    }
}
