/// <summary>The stage-clear screen, from the top: the word, the stars, the rewards, the chest and the ways out.</summary>
public static class ClearStageLayout
{
    /// <summary>How many items a stage's reward, and its chest, can show.</summary>
    public const int RewardCells = 6;

    /// <summary>
    /// Build runs while BattleHudLayout is still gathering the parts of the canvas component, so
    /// this may be read only when a button is clicked, not while the screen is being laid out.
    /// </summary>
    static UI_BattleCanvas Hud => UI_BattleCanvas.Instance;

    public static UI_ClearStage Build(SceneObject canvas)
    {
        var screen = canvas.ResultScreen("Stage clear");
        // One timeline for the whole entrance. Laurels and the lines below add their tracks to it,
        // and all their times are seconds from its start, so moving one part means checking it
        // against the others.
        var pop = new Clip("Pop").Fade(screen, (0, 0), (0.2f, 1));
        var stars = Laurels(screen, pop);

        var prizes = screen.Panel(Surface.Night, TopBand(880, 300, sides: 40));
        prizes.Ribbon(Top(-70).Size(560, 150)).Saying(TextType.Reward);
        // Starts at 0.3 s, while the stars are still landing, and settles at 0.6 s, just before
        // the chest begins to fall at 0.65 s.
        pop.Fade(prizes, (0.3f, 0), (0.5f, 1)).MoveY(prizes, (0.3f, -80), (0.6f, 0, Ease.OutBack));

        var chest = screen.Box("Chest", Top(1210).Size(520));
        var glow = chest.Image("fx/particle#glow", Center().Size(800)).Tinted(Palette.Yellow).Hidden();
        // Made after the chest, and holds the rays and the yellow button as children. The chest is
        // therefore brought to the front below, or the rays would cover it.
        var chestButton = screen.TapArea("Open chest", Top(1230).Size(720, 780));
        chestButton.Sinks = false;
        chestButton.Image("fx/rays", Top(-130).Size(800)).Tinted(Palette.Yellow).Spinning().Additive = true;
        chestButton.Image("ui/button#yellow", Bottom(40).Size(620, 160)).Pulsing()
            .Label(Style.Button.Sized(58), Widgets.ButtonFace, new Phrase("상자 열기", "Open the chest"));
        chest.BringToFront();
        // Has no picture yet. It is handed to UI_StashReward as imgStash, together with the hidden
        // glow.
        var chestPicture = chest.Image((Sprite?)null, Center()).Bobbing(8);
        pop.Fade(chest, (0.65f, 0), (0.8f, 1)).MoveY(chest, (0.65f, 300), (1.15f, 0, Ease.OutBounce));

        // Holds the opened chest's rewards and the ways out under one parent, so that they can be
        // shown together. The rewards start at 1300, within the chest's own space of 1210 to 1730.
        // The delays of 0, 0.1 and 0.2 s bring the three parts in one after another.
        var down = screen.Box("Lower part", Fill());
        var opened = down.Panel(Surface.Night, TopBand(1300, 300, sides: 40)).PoppingIn();
        opened.Ribbon(Top(-70).Size(680, 150)).Saying(TextType.Treasure_Chest);
        var ways = down.Row(BottomBand(370, 160), gap: 40).PoppingIn(0.1f);
        ways.LobbyButton(Tone.Blue, Cell(520, 160));
        var replayCost = ways.StaminaButton(Tone.Blue, Cell(520, 160), TextType.Retry, () => Hud.OnClickRestage());
        // Two nested boxes, both handed to UI_ClearStage: hiding the inner one removes the button
        // and leaves the entry itself in place.
        var nextEntry = down.Box("Next entry", Bottom(140).Size(1080, 170)).PoppingIn(0.2f);
        var nextStage = nextEntry.Box("Next stage", Fill());
        var nextCost = nextStage.StaminaButton(Tone.Yellow, Fill(), TextType.Next, () => Hud.OnClickNextStage());

        var clear = screen.Add(new UI_ClearStage
        {
            objStars = stars,
            rewards = Cells(prizes),
            stashRewards = Cells(opened),
            stash = chest.Add(new UI_StashReward { imgStash = chestPicture, imgStashOpenBackground = glow }),
            objStashImg = chest,
            objStashBtn = chestButton.Object,
            objDown = down,
            txtRegameStamina = replayCost,
            objNextSceneBtn = nextEntry,
            objNextStageBtn = nextStage,
            txtNextGameStamina = nextCost,
            objNextGameCost = nextCost.Object.Parent!,
            anim = screen.Add(new Animator(new Clip("Idle"), pop)),
        });
        // Set only now because the handler belongs to the component, which needs the button's
        // object before it can be made.
        chestButton.OnClick = clear.OnClickStash;
        return clear;
    }

    /// <summary>
    /// Builds the crest and adds its motion to the given clip. The stars come back from left to
    /// right, so index 0 is the left one and also the first to land.
    /// </summary>
    static SceneObject[] Laurels(SceneObject screen, Clip pop)
    {
        var crest = screen.Box("Crest", Top(470));
        crest.Image("fx/particle#glow", Center().Size(1500, 1100)).Tinted(Palette.Purple.WithAlpha(0.7f));
        crest.Image("fx/rays", Center(0, 30).Size(1100)).Tinted(Palette.Yellow.WithAlpha(0.6f)).Spinning(-12).Additive = true;
        var wings = crest.Image("battle/result#laurel", Center(0, 56));
        var words = crest.Label(Style.Banner.Sized(140), Center(0, -216).Size(1160, 170), new Phrase("스테이지 클리어!", "Stage Clear!"));
        pop.Scale(wings, (0, 0.4f), (0.35f, 1, Ease.OutBack)).Scale(words, (0, 1.8f), (0.3f, 1, Ease.OutBack));
        Confetti(screen);

        return [Star(0, Center(-250, 30).Size(230), 14), Star(1, Center(0, 90).Size(290), 0), Star(2, Center(250, 30).Size(230), -14)];

        SceneObject Star(int index, Place place, float degrees)
        {
            // The stars land at 0.45, 0.67 and 0.89 s. Each starts to appear 0.18 s earlier at 2.6
            // times its size, is squeezed to 0.9 as it lands, and is back at full size 0.14 s
            // later.
            float lands = 0.45f + 0.22f * index;
            // The lit star is a child of the unlit one, and it is the lit one that is returned.
            // Switching it off leaves the empty star in view.
            var lit = crest.Icon("icons/star#unlit", place).Turned(degrees).Icon("icons/star#lit", Fill());
            pop.Fade(lit, (lands - 0.18f, 0), (lands - 0.1f, 1)).Scale(lit, (lands - 0.18f, 2.6f), (lands, 0.9f, Ease.In), (lands + 0.14f, 1));
            // A child of the lit star, so a star that is switched off gives no sparkle. The delay
            // counts from enabling while the star's motion follows the clip, so the two meet only
            // if both start together.
            lit.Child("Glints").Add(new Particles
            {
                Sprite = Fx.Sparkle,
                PlaysOnEnable = true,
                Delay = lands,
                Burst = 14,
                Radius = 70,
                Speed = (300, 800),
                Drag = 5,
                Size = (40, 80),
                SizeOverLife = Fx.Twinkling,
                Lifetime = (0.4f, 0.7f),
                StartColor = Palette.Parchment,
            });
            return lit.Object;
        }
    }

    static void Confetti(SceneObject screen)
    {
        // An emitter has one start colour here, so each colour gets its own: five bursts of 16
        // make 80 shards.
        foreach (var color in new[] { Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple })
        {
            screen.Box("Confetti", Top(520)).Add(new Particles
            {
                Sprite = Fx.Shard,
                StartColor = color,
                PlaysOnEnable = true,
                Delay = 0.15f,
                Burst = 16,
                Direction = (10, 170),
                Speed = (600, 2200),
                Drag = 3,
                Gravity = 900,
                Size = (22, 40),
                Rotation = (0, 360),
                Spin = (-400, 400),
                Lifetime = (1.6f, 2.8f),
            });
        }
    }

    static UI_DungeonReward[] Cells(Image panel)
    {
        // Six cells of 170 with five gaps of 10 take 1070 in width, so a larger RewardCells needs
        // smaller cells. The last cell pops in 0.3 s after the first.
        var row = panel.Row(BottomBand(40, 170), gap: 10);
        return [.. Enumerable.Range(0, RewardCells).Select(index => RewardCell(row).PoppingIn(0.06f * index))];
    }

    static UI_DungeonReward RewardCell(Grid row)
    {
        var cell = row.ItemCell(Cell(170, 170));
        var badge = cell.Frame.Icon(null, TopLeft(-14, -18).Size(84)).Hidden();
        // The component sits on the frame, so switching it off takes the icon, amount and badge
        // along. The badge stays hidden until something shows it, and hangs over the frame's top
        // left corner.
        return cell.Frame.Add(new UI_DungeonReward { imgReward = cell.Icon, txtValue = cell.Amount, imgMultiple = badge });
    }
}
