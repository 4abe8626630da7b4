/// <summary>The skill bar above the board, and the overlays that lock the two.</summary>
static class SkillBarLayout
{
    const int Order = 200;
    const float BarY = 964;

    /// <summary>Brings the six places within the board's width.</summary>
    const float BarScale = 0.95f;
    const float Pitch = 208;
    const float BlockHeight = 140;

    /// <summary>How far a link's frame reaches past its blocks, at each end and above and below.</summary>
    const float FrameReach = 8, FrameHeight = 164;

    static readonly Color Shade = Palette.Night.WithAlpha(0.36f);

    /// <summary>Where some places of the bar are on the screen, from <paramref name="place"/> leftwards, with a link's frame around them.</summary>
    public static Rect ScreenRectOf(int place, int count = 1)
    {
        float middle = (SkillBlockUIManager.PositionOf(place).X + SkillBlockUIManager.PositionOf(place + count - 1).X) / 2;
        return Rect.Around(new Vector2(Screen.Width / 2f + middle * BarScale, BarY), new Vector2(count * Pitch + 2 * FrameReach, FrameHeight) * BarScale);
    }

    public static void Build()
    {
        var canvas = Canvas.OnCamera("Skill canvas", Order);
        var board = BoardBridgeLayout.Board;
        var touchBlock = canvas.Solid(Shade, Bottom(board.Min.Y).Size(board.Width, board.Height), cornerRadius: 20).Named("Board lock");

        var bar = canvas.Box("Skill bar", Bottom(BarY - BlockHeight / 2).Size(Pitch * SkillBlockUIManager.Capacity, BlockHeight)).Scaled(BarScale);
        for (int place = 0; place < SkillBlockUIManager.Capacity; place++)
            bar.Image("battle/skill-socket", Center(SkillBlockUIManager.PositionOf(place).X));

        var singles = bar.Child("Singles");
        var links = bar.Child("Links");
        bar.Add(new SkillBlockUIManager
        {
            ui_SkillBlocks = [.. Enumerable.Range(0, SkillBlockUIManager.Capacity).Select(_ => Block(singles))],
            skillCombo2 = [.. Enumerable.Range(0, 3).Select(_ => LinkFrame(links, "pair", Pitch / 2, SkillBlockUIManager.PairFrameOffset))],
            skillCombo3 = [.. Enumerable.Range(0, 2).Select(_ => LinkFrame(links, "triple", Pitch, SkillBlockUIManager.TripleFrameOffset))],
            nonCombo = singles,
            combo = links,
            particleDelay = 0.2f,
        });

        var skillBlock = bar.Solid(Shade, Fill(-14, -12, -14, -12), cornerRadius: 30).Named("Bar lock").Blocking();

        // The figures show the charge themselves, so these gauges stay out of sight.
        var gauges = canvas.Child("Gauges").Hidden();
        canvas.Add(new UI_SkillCanvas
        {
            skillGages = [.. Enumerable.Range(0, PuzzleBattleManager.PartySlots).Select(slot => Gauge(gauges, slot))],
            imgTouchBlock = touchBlock.FadingIn().Hidden(),
            imgSkillBlock = skillBlock.FadingIn().Hidden(),
        });
    }

    static UI_SkillBlock Block(SceneObject holder)
    {
        // Two neighbours meet at the seam. Each fills its own side of it, so that neither is drawn over the other.
        const float Seam = Pitch / 2 / UI_SkillBlock.RestScale, BackHalf = 12;
        // A tap anywhere on a link must reach one of its blocks: so each takes its whole place, seams and frame included.
        var root = holder.TapArea("Skill block", Center().Size(Pitch + 2 * FrameReach, FrameHeight)).Hidden();
        var main = root.Box("Main", Center().Size(200, 116)).Scaled(UI_SkillBlock.RestScale);
        var leftBack = main.Image("battle/skill-link#back", Center(-Seam + BackHalf));
        var rightBack = main.Image("battle/skill-link#back", Center(Seam - BackHalf));
        var back = main.Image("frames/skill-back#Gray", Center());
        var face = main.Box("Window", Center().Size(144, 94)).Clipping(14).Image((Sprite?)null, Center(0, 8).Size(136)).Mirrored();
        var glow = main.Image("battle/skill-shine", Center()).Pulsing(0.05f);
        var fallen = main.Image("battle/skill-fallen", Center());
        var frame = main.Image("frames/skill-frame#Gray", Center());

        var block = root.Add(new UI_SkillBlock
        {
            mainRectTransform = main,
            imgMain = back,
            imgCharacter = face,
            imgDie = fallen,
            imgFrame = frame,
            aura = glow.Add(new AuraImg { auraImg = glow }),
            imgLeftConnectBack = leftBack,
            imgRightConnectBack = rightBack,
            imgLeftConnect = main.Image("battle/skill-link#clasp", Center(-Seam)),
            imgRightConnect = main.Image("battle/skill-link#clasp", Center(Seam)),
        });
        root.OnClick = block.OnClickSkillBlock;
        return block;
    }

    static SkillComboFrameScript LinkFrame(SceneObject holder, string kind, float linkCenter, Vector3 hungAt)
    {
        var root = holder.Child("Link frame");
        var picture = root.Image($"battle/skill-link#{kind}", Center(linkCenter - hungAt.X, -hungAt.Y));
        (picture.Enabled, picture.Effects.OutlineWidth) = (false, SkillBlockUIManager.LinkOutline);
        return root.Add(new SkillComboFrameScript { shader = picture.Add(new ShaderController { img = picture }) });
    }

    static UI_SkillGage Gauge(SceneObject holder, int slot)
    {
        var fill = holder.Bar(Tone.Yellow, Center().Size(200, 40));
        var glow = fill.Image("fx/particle#glow", Fill());
        return fill.Add(new UI_SkillGage
        {
            targetIndex = (ItemColor)slot,
            imgGage = fill,
            imgLock = fill.Icon("icons/symbol#lock", Fill()),
            aura = glow.Add(new AuraImg { auraImg = glow }),
        });
    }
}
