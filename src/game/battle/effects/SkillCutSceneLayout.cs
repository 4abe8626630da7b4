/// <summary>A slanted band in the element's colours, with the member leaning out of it.</summary>
static class SkillCutSceneLayout
{
    /// <summary>
    /// The canvas draws at 320 and the flash one above it, so the flash covers the cut scene.
    /// </summary>
    const int Order = 320;
    const float Length = 1.05f;
    /// <summary>
    /// The moment when the sweep out begins, 0.89 s. Keys that hold until Leave and end at Length
    /// give an exit of 0.16 s, so changing Length moves the whole exit with it.
    /// </summary>
    const float Leave = Length - 0.16f;
    const float Slant = 7;

    public static SkillCutSceneEffect Build(SceneObject parent)
    {
        var root = parent.Child("Cut scene", y: BattleFieldLayout.CameraHeight).Hidden();
        // The flash hangs on the root and not on the hidden canvas, so SkillUseEffect can show it
        // without the band and the portrait.
        var flash = root.Child("Flash").Add(new SpriteView { Sprite = Sprite.Solid, Color = Color.Clear, Order = Order + 1 }).Scaled(23);
        var canvas = Canvas.InWorld(root, "Canvas", Order, Screen.Size).Hidden();
        var veil = canvas.Solid(Palette.Dim, Fill());

        var stage = canvas.Box("Band", Center(0, 330).Size(1500, 640)).Turned(Slant);
        var band = stage.Image("battle/cut-line#Red", Fill());
        SpeedLines(band);

        // Open at the top, so that the head rises out of the band while the body ends at its lower edge.
        var window = stage.Box("Window", Fill(0, -600, 0, 38)).Clipping();
        // Turned back by the same angle as the band, so that the member stands upright inside the
        // slanted window.
        var face = window.Box("Face", Bottom(410, x: -250)).Turned(-Slant).Scaled(0.94f).Mirrored();
        // Left without a picture: OnCutScene sets the sprite, its native size and its offset for
        // each member. The same goes for the element icon and the name below.
        var standing = face.Image((Sprite?)null, Center()).Pivoted(0.5f, 0);

        var title = stage.Box("Title", Center(320, 0).Size(520, 480));
        title.Image("fx/rays", Center(0, 100).Size(560)).Spinning(-70).Additive = true;
        var element = title.Icon(null, Center(0, 100).Size(230));
        var name = title.Label(Style.Title.Sized(116), Center(0, -112).Size(520, 150));
        name.Italic = true;

        // Made with only an idle clip, because the effect needs its animator and Pop's last event
        // needs the effect. Pop is therefore added once both exist.
        var anim = root.Add(new Animator(new Clip("Idle")));
        var cutScene = root.Add(new SkillCutSceneEffect
        {
            anim = anim,
            sprrFlashEffect = flash,
            imgStanding = standing,
            imgCutLine = band,
            imgElement = element,
            txtName = name,
            cutlineEle = Content.Frames("battle/cut-line"),
        });
        // All times are seconds from the start. The band opens first, the face follows at 0.04 and
        // the title at 0.1 from the other side; both drift slowly until Leave and then shoot off
        // to the right. The event at Length ends the cut scene, so no key should lie beyond it.
        anim.With(new Clip("Pop")
            .Show(canvas, 0)
            .Fade(veil, (0, 0), (0.1f, 1), (Leave, 1), (Length, 0))
            .ScaleY(band, (0, 0.05f), (0.16f, 1, Ease.OutBack), (Leave + 0.04f, 1), (Length, 0, Ease.In))
            .MoveX(face, (0.04f, -1000), (0.22f, 0, Ease.OutCubic), (Leave, 50, Ease.Linear), (Length, 1500, Ease.In))
            .MoveX(title, (0.1f, 900), (0.3f, 0, Ease.OutCubic), (Leave, -30, Ease.Linear), (Length, 1400, Ease.In))
            .Scale(element, (0.2f, 0.5f), (0.42f, 1, Ease.OutBack))
            .Event(Length, cutScene.EndCutScene));
        return cutScene;
    }

    /// <summary>
    /// The burst of 14 fills the band at once. After that, 70 a second living 0.2 to 0.35 s keep
    /// about 14 to 25 streaks alive, so the density doesn't jump. As a child of the band, the
    /// emitter goes where the band goes.
    /// </summary>
    static void SpeedLines(Image band) => band.Child("Speed lines", x: 300).Add(new Particles
    {
        Sprite = Fx.Streak,
        Additive = true,
        PlaysOnEnable = true,
        Looping = true,
        Burst = 14,
        PerSecond = 70,
        Area = new Vector2(1500, 520),
        Direction = 180,
        Speed = (2200, 4200),
        Streak = 0.11f,
        Size = (30, 70),
        Lifetime = (0.2f, 0.35f),
        StartColor = Color.White.WithAlpha(0.6f),
    });
}
