/// <summary>
/// Builds the player's level panel and the level-up celebration, and returns the UserLevelCanvase
/// that drives both. The screen is made first with its labels and images, then the pop clip,
/// because the clip's events call the screen's methods. OnLevelUp plays that clip, whose events
/// change the level, the attack and the rewards in turn and at last let a tap close the
/// celebration. Crest and Reward build the repeated pieces and hand back the label to be filled;
/// Plain adds a separate popup with a LevelCanvas of its own.
/// </summary>
static class UserLevelLayout
{
    // Seconds into the level-up popup's animation.
    const float LevelTurns = 0.6f;
    const float AttackTurns = 0.95f;
    const float RewardsCome = 1.25f;
    /// <summary>
    /// Must stay later than the growth of the reward amounts, which ends at 1.25 + 0.3 = 1.55, or
    /// the popup could be closed while they still move.
    /// </summary>
    const float MayClose = 1.7f;

    public static UserLevelCanvase Build(SceneObject canvas)
    {
        var root = canvas.Box("UserLevel", Fill());
        var popup = root.Popup("Level", 1000, 1010);
        popup.Title().Saying(TextType.Level_Label);
        var level = Crest(popup.Panel, Top(108));
        var bar = popup.Panel.Bar(Tone.Blue, TopBand(592, 68, sides: 80));
        var bonus = popup.Panel.Panel(Surface.Inset, BottomBand(64, 254, sides: 64));
        bonus.Icon("icons/action#Attack", Left(36).Size(160));
        bonus.Label(Style.Note.Left, Fill(228, 112, 32, 24), TextType.ATK_Bonus_Description);

        // Hidden until OnLevelUp activates it; OnClickOffLevelUp hides it again.
        var celebration = root.Solid(Palette.Night.WithAlpha(0.97f), Fill()).Named("LevelUp").Hidden();
        // Holds the rays, the sparks and the crest, so that one scale track on it moves them
        // together.
        var stage = celebration.Box("Crest", Center(0, 400));
        stage.Image("fx/rays", Center().Size(1200)).Tinted(Palette.Yellow.WithAlpha(0.55f)).Spinning();
        var sparks = stage.Child("Sparks").Add(Sparks());
        // Despite its name, this label shows the old level until the LevelTurns event.
        var newLevel = Crest(stage, Center());
        var banner = celebration.Label(Style.Banner.Sized(140), Center(0, 760).Size(1100, 200), TextType.LevelUp);
        var attack = celebration.Panel(Surface.Pill, Center(0, 70).Size(620, 108));

        var rewards = celebration.Panel(Surface.Night, Center(0, -390).Size(1080, 580));
        rewards.Ribbon(Top(-62).Size(760, 150)).Saying(TextType.Level_Up_Reward);
        var cards = rewards.Grid(Fill(40, 112, 40, 48), columns: 2, gap: 20);
        var hint = celebration.Label(Style.Light, Center(0, -740).Size(800, 70), TextType.Close_2).Pulsing();

        // The animator starts with the idle clip alone, since the pop clip needs this screen for
        // its events and can only be added afterwards.
        var screen = root.Add(new UserLevelCanvase
        {
            objLevelData = popup.Root,
            txtLevel = level,
            imgExpBar = bar,
            txtEXP = bar.Label(Style.Outlined.Sized(38), Fill()),
            txtATKBonus = bonus.Label(Style.Title.Left with { Color = Palette.Yellow }, TopLeft(228, 28).Size(600, 84)),
            objLevelUp = celebration.Object,
            txtLevelByUp = newLevel,
            txtATKBonusByUp = attack.Label(Style.Button with { Color = Palette.Yellow }, Fill(24, 0, 24, 0)),
            txtAddSTM = Reward(cards, "Currency/Stamina_Item", TextType.Stamina_Reward),
            txtAddATK = Reward(cards, "icons/action#Attack", TextType.Atk_Reward),
            txtAddKey = Reward(cards, "Currency/Key", TextType.Key_Reward),
            txtAddDia = Reward(cards, "Currency/Dia_Item", TextType.Gem_Reward),
            animLevelUp = celebration.Add(new Animator(new Clip(UserLevelCanvase.IdleState))),
        });

        // Each key is a time and a value, some with an easing. Keys are set relative to the event
        // they accompany, so changing a constant moves both: with LevelTurns at 0.6 the crest
        // shrinks to 0.9 at 0.54, swells to 1.3 at 0.66 as the number changes between them, and
        // settles at 1.1 at 0.95.
        var pop = new Clip(UserLevelCanvase.PopState)
            .Scale(banner, (0, 0), (0.3f, 1, Ease.OutBack))
            .Scale(stage, (0, 0), (0.35f, 1, Ease.OutBack), (LevelTurns - 0.06f, 0.9f), (LevelTurns + 0.06f, 1.3f), (LevelTurns + 0.35f, 1.1f))
            .Scale(attack, (0.2f, 0), (0.45f, 1, Ease.OutBack), (AttackTurns, 1), (AttackTurns + 0.08f, 1.18f), (AttackTurns + 0.25f, 1))
            .Fade(rewards, (AttackTurns - 0.2f, 0), (AttackTurns + 0.1f, 1))
            .MoveY(rewards, (AttackTurns - 0.2f, -120), (RewardsCome, 0, Ease.OutBack))
            .Fade(hint, (MayClose - 0.1f, 0), (MayClose, 1))
            .Event(LevelTurns, sparks.Play)
            .Event(LevelTurns, screen.AnimationCallLevelChange)
            .Event(AttackTurns, screen.AnimationCallDescChange)
            .Event(RewardsCome, screen.AnimationCallRewardChange)
            .Event(MayClose, screen.AnimationCallEndPop);
        // The amounts grow from nothing at the very moment AnimationCallRewardChange fills their
        // texts, which are empty until then.
        foreach (var amount in new[] { screen.txtAddSTM, screen.txtAddATK, screen.txtAddKey, screen.txtAddDia })
            pop.Scale(amount, (RewardsCome, 0), (RewardsCome + 0.3f, 1, Ease.OutBack));

        screen.animLevelUp.With(pop);
        popup.CloseButton(screen.OnClickOffLevelData);
        // The tap is wired for the whole celebration, but OnClickOffLevelUp ignores it until the
        // MayClose event has set canOff.
        celebration.TapAnywhere(screen.OnClickOffLevelUp);
        Plain(root.Box("PlainLevelUp", Fill()));
        return screen;
    }

    /// <summary>
    /// Returns the label on the crest, not the image, because callers only have the number to set.
    /// </summary>
    static Label Crest(SceneObject parent, Place place) =>
        parent.Image("profile/crest", place).Label(Style.Banner.Sized(150), Center(0, -4).Size(250, 210));

    /// <summary>
    /// Builds one card with a fixed icon and caption, and returns the empty amount label that
    /// AnimationCallRewardChange fills.
    /// </summary>
    static Label Reward(Grid cards, string icon, Phrase caption)
    {
        var card = cards.Panel(Surface.Card, Cell(480, 196));
        card.Icon(icon, Left(24).Size(132));
        card.Label(Style.LightNote.Left.Sized(38), TopLeft(176, 28).Size(290, 56), caption);
        return card.Label(Style.Title.Left with { Color = Palette.Yellow }, BottomLeft(176, 28).Size(290, 84));
    }

    static Particles Sparks() => new()
    {
        Sprite = Content.Sprite("fx/particle#sparkle"),
        Burst = 36,
        Lifetime = (0.6f, 1.2f),
        Speed = (500, 1300),
        Drag = 2.5f,
        Size = (40, 100),
        Spin = (-180, 180),
        StartColor = Palette.Parchment,
    };

    static void Plain(SceneObject root)
    {
        var popup = root.Popup("Popup", 860, 540);
        popup.Title().Saying(TextType.LevelUp);
        popup.Panel.Icon("icons/symbol#next", Center(0, 50).Size(96));
        var screen = root.Add(new LevelCanvas
        {
            objMain = popup.Root,
            objLevelUp = popup.Panel,
            txtOldLevel = popup.Panel.Label(Style.Title.Sized(110), Center(-200, 50).Size(240, 160)),
            txtNewLevel = popup.Panel.Label(Style.Banner, Center(200, 50).Size(240, 160)),
        });
        popup.Panel.Button(Tone.Yellow, Bottom(64).Size(420, 132), TextType.Done, screen.OnClickOffUI);
    }
}
