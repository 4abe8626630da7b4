/// <summary>The tower at dusk, with its lamp alight.</summary>
static class TitleLayout
{
    static readonly Color Lamplight = Color.Hex("#ffd98a");
    /// <summary>
    /// Both logos are here because TitleManager picks the language's logo only once the title has
    /// started.
    /// </summary>
    static readonly string[] Pictures = ["title/tower", "fx/rays", "fx/particle#glow", "title/logo-en", "title/logo-kr"];

    /// <summary>Gets the large pictures ready behind the splash.</summary>
    public static void Anticipate() => PictureCache.Anticipate(Pictures.Select(Content.Sprite));

    public static void Build()
    {
        var canvas = Canvas.Overlay("Title", CanvasOrder.Scene);
        canvas.Backdrop("title/tower");
        Lamp(canvas.Box("Lamp", TopLeft(770, 726)));
        Motes(canvas.Box("Motes", Bottom(800)));

        var logo = canvas.Box("Logo", Top(220).Size(1040, 380)).PoppingIn(delay: 0.3f).Bobbing(height: 8, period: 4);
        var prompt = canvas.Panel(Surface.Pill, Bottom(260).Size(640, 110)).PoppingIn().Hidden();
        prompt.Label(Style.Button, Fill(32, 0, 32, 0), new Phrase("화면을 눌러 시작", "Tap to start")).Pulsing();
        canvas.Label(Style.LightNote.Right, BottomRight(40, 32).Size(300, 48), $"v{Platform.Current.Device.AppVersion}");

        // The order of the logos matters: TitleManager enables the one whose index equals the
        // language's number and disables the other. The prompt is handed over hidden, and
        // TitleManager shows it when taps begin to count.
        var title = canvas.Add(new TitleManager
        {
            imgTitles = [logo.Backdrop("title/logo-kr"), logo.Backdrop("title/logo-en")],
            objCanTouch = prompt.Object,
        });
        // The whole screen takes taps from the start, but OnClickStart ignores them until its
        // second has passed.
        canvas.TapAnywhere(title.OnClickStart);
        canvas.Add(new BGMChanger { isTitle = true });
        // Starts from the same cover that the splash shows and fades it out over 0.4 seconds, so
        // the change of scene shows no cut.
        Tween.Fade(canvas.Backdrop("covers/normal"), 0, 0.4f);
        LobbyPictures.AnticipateTower();
    }

    static void Lamp(SceneObject lamp)
    {
        lamp.Image("fx/rays", Center().Size(900)).Tinted(Lamplight.WithAlpha(0.22f)).Spinning(-5).Additive = true;
        lamp.Image("fx/particle#glow", Center().Size(520)).Tinted(Lamplight.WithAlpha(0.4f)).Pulsing(0.12f).Additive = true;
        // At 4 a second, each living 2.5 to 5 seconds, between 10 and 20 sparks are in the air
        // once the flow is steady.
        lamp.Child("Sparks").Add(Drifting("fx/particle#sparkle", perSecond: 4, size: (22, 44), speed: (30, 70))).Radius = (50, 110);
    }

    static void Motes(SceneObject air)
    {
        var motes = air.Add(Drifting("fx/particle#glow", perSecond: 9, size: (20, 52), speed: (25, 70)));
        (motes.Area, motes.Direction) = (new Vector2(Screen.Width, 1500), (60, 120));
    }

    /// <summary>
    /// Holds what sparks and motes share; the caller then sets the shape, a Radius for sparks or an
    /// Area and Direction for motes. The alpha runs 0, 1, 1, 0 over a particle's life, so none pops
    /// in or out.
    /// </summary>
    static Particles Drifting(string picture, float perSecond, Spread size, Spread speed) => new()
    {
        Sprite = Content.Sprite(picture),
        PerSecond = perSecond,
        Size = size,
        Speed = speed,
        Lifetime = (2.5f, 5),
        StartColor = Lamplight,
        ColorOverLife = Gradient.Of(Color.White.WithAlpha(0), Color.White, Color.White, Color.White.WithAlpha(0)),
        Additive = true,
        Looping = true,
        PlaysOnEnable = true,
    };
}
