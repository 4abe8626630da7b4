/// <summary>Posters for the tower's own trades.</summary>
static class HouseAdLayout
{
    public static HouseAdPanel Build()
    {
        var canvas = Canvas.Overlay("HouseAd", CanvasOrder.Advertisement);
        // The caller keeps the returned panel, which has to outlast the scene it was built in.
        canvas.SurviveSceneLoads();
        var popup = canvas.Popup("Poster", 1100, 1560, Surface.Night);
        popup.Title().Saying(new Phrase("광고", "Advertisement"));

        // A 100 by 100 countdown with a corner radius of 50, so a circle, stands at the left. The
        // bar starts at 120, which leaves a gap of 20, and its margins of 26 make it 48 high.
        var timer = popup.Panel.Box("Timer", BottomBand(56, 100, sides: 64));
        var panel = canvas.Add(new HouseAdPanel
        {
            root = popup.Root,
            posters =
            [
                Poster(popup.Panel, "Chapter_2", "kalad", new("칼라드의 주방", "Kalad's Kitchen"),
                    new("백 년을 끓인 스튜.\n눈물은 양파 때문입니다.", "Stew, simmered for a century.\nThe tears are from the onions.")),
                Poster(popup.Panel, "Chapter_3", "bell", new("벨의 특급 우편", "Bell's Express Post"),
                    new("어느 층이든 당일 배달!\n다람쥐만 안 나타나면요.", "Any floor, same day!\nSquirrels permitting.")),
                Poster(popup.Panel, "Chapter_0", "lisian", new("빈방 있습니다", "Rooms to Let"),
                    new("몬스터 환영, 먼지 없음.\n용사님은 예약 후 방문해 주십시오.", "Monsters welcome. No dust.\nHeroes by appointment only.")),
            ],
            rewardNote = popup.Panel.Label(Style.LightNote, BottomBand(160, 50, sides: 64),
                new Phrase("끝까지 보면 보상을 받습니다", "Watch to the end to get your reward")).Object,
            progress = timer.Bar(Tone.Yellow, Fill(120, 26, 0, 26)),
            txtCountdown = timer.Solid(Palette.Twilight, Left(0).Size(100), cornerRadius: 50).Label(Style.Title, Fill()),
        });
        // Comes last because the button needs the panel, and the panel needs the popup's parts.
        popup.CloseButton(panel.OnClickClose);
        return panel;
    }

    static SceneObject Poster(SceneObject panel, string room, string figure, Phrase headline, Phrase slogan)
    {
        // The bottom margin of 230 keeps the poster clear of the reward note, which reaches up to
        // 160 + 50 = 210, and of the timer below that.
        var poster = panel.Box(figure, Fill(56, 116, 56, 230));
        var picture = poster.Box("Picture", TopBand(0, 880)).Clipping(cornerRadius: 32);
        // Larger than its frame on purpose: the frame is 1100 - 2 * 56 = 988 wide and 880 high, so
        // 43 at each side and 56 above and below are clipped, and no edge of the room shows.
        picture.Image($"Battle_Background/{room}", Center().Size(1074, 992));
        picture.Image("fx/rays", Center(0, -60).Size(1000)).Tinted(Palette.Parchment.WithAlpha(0.4f)).Spinning();
        picture.Image("fx/shadow", Bottom(70).Size(380, 100));

        // Scale and bobbing sit on this box, not on the image, whose size and pivot are set from
        // its sprite. The shadow is outside the box, so it stays on the floor while the figure
        // moves.
        var stand = picture.Box("Stand", Bottom(120)).Scaled(1.8f).Bobbing(height: 4);
        BrindleCalc.StaticCalc.SetNativeSizeNPivot(stand.Image($"figures/{figure}#idle", Center()));

        poster.Label(Style.Banner.Sized(84), TopBand(910, 120), headline);
        poster.Label(Style.Light, TopBand(1040, 150), slogan);
        return poster;
    }
}
