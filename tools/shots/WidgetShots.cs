/*
 * Builds one crowded canvas out of the shared widgets and photographs it twice, without and with a
 * popup. Take lays out the page inside the callback given to Show, and the helpers each fill one
 * region: figures with effects, styled text, lists and bars, and buttons. Question builds the
 * popup and returns it, so that Take can open it for the second picture.
 */
using static Towerwake.Engine.Place;

namespace Towerwake.Tools;

/// <summary>Every shared widget, label style and sprite effect.</summary>
static class WidgetShots
{
    /// <summary>
    /// Sprite names below Currency, in the order in which the list shows them.
    /// </summary>
    static readonly string[] Items = ["Coin_Item", "Dia_Item", "Key", "EXP", "Stamina_Item", "DR_1", "DUP_8", "EVO_4", "UP_Adela", "SM_Kalad"];

    public static void Take(Shots shots)
    {
        using var game = new GameDriver(shots.Setup());
        // Assigned inside the callback, so Show must have run it before popup is used further
        // down.
        Popup popup = null!;
        game.Show(() =>
        {
            // One place above the console's order, so that the page covers whatever the game
            // itself is showing.
            var canvas = Canvas.Overlay("Widgets", CanvasOrder.Console + 1);
            canvas.Solid(Palette.Dusk, Fill());
            canvas.Image("Battle_Background/Chapter_0", Top(-520));
            // The negative gap makes the figures overlap: cells 390 wide start 240 apart, so five
            // of them take up 1350.
            Effects(canvas.Row(TopBand(290, 340), gap: -150));
            canvas.Label(Style.Banner, TopBand(130, 140), new Phrase("스테이지 클리어!", "Stage Clear!"));
            var purse = canvas.Panel(Surface.Pill, TopRight(40, 32).Size(320, 84));
            purse.Icon("Currency/Coin_Item", Left(-20).Size(100));
            purse.Label(Style.Outlined.Right, Fill(90, 0, 32, 0), "12,480");

            Texts(canvas.Panel(Surface.Parchment, TopBand(700, 420, sides: 40)));
            Lists(canvas.Panel(Surface.Night, TopBand(1144, 680, sides: 40)));
            Buttons(canvas);
            popup = Question(canvas);
        });

        shots.Take("widgets");
        popup.Root.SetActive(true);
        game.Seconds(0.5);
        shots.Take("widgets-popup");
    }

    static void Effects(Grid row)
    {
        // Each figure gets a different effect, so a fault in one shows up on one figure alone.
        SpriteEffects Figure(string name) => row.Image($"figures/{name}#idle", Cell(390, 330)).Effects;
        Figure("adel").OutlineColor = Palette.Yellow;
        Figure("kalad").FlashBlend = 0.6f;
        Figure("lisian").Distort = true;
        Figure("bell").Greyscale = true;
        Figure("lupinus").InvertAmount = 1;
    }

    static void Texts(Image panel)
    {
        panel.Ribbon(Top(-62).Size(640, 150)).Saying(new Phrase("잠든 회랑", "Sleeping Halls"));
        // The phrase holds colours both as a hexadecimal code and as a name, and is long enough to
        // wrap, so markup and line breaking are tested together.
        panel.Label(Style.Body, TopBand(104, 190, sides: 64), new Phrase(
            "문이 모두 닫혀 있어. 누가 닫은 거지? 열쇠 <color=#D9822BFF>3개</color>가 있으면 <color=green>보물 상자</color>를 열 수 있어.",
            "The doors are shut. Who shut them? With <color=#D9822BFF>3 keys</color> you can open a <color=green>treasure chest</color>."));
        // Korean and Latin letters stand in one line here, whichever language is chosen, to show
        // both scripts and italics side by side.
        panel.Panel(Surface.Inset, BottomBand(44, 72, sides: 64)).Label(Style.Note, Fill(), "Lisian keeps the ledger · <i>리시안이 장부를 맡는다</i>");
    }

    static void Lists(Image panel)
    {
        var tabs = panel.Row(TopBand(40, 120), gap: 16);
        Phrase[] captions = [new("보상", "Rewards"), new("동료", "Party"), new("상점", "Shop")];
        foreach (var caption in captions)
        {
            var tab = tabs.Tab(Cell(348, 120));
            tab.Caption.Saying(caption);
            // Only the first tab is highlighted, so both looks of a tab are in the picture.
            tab.Highlight.Enabled = caption == captions[0];
        }

        var list = panel.Panel(Surface.Well, TopBand(176, 330, sides: 44)).ScrollList(Fill(8), columns: 5, gap: 20);
        // Ten items in five columns make two rows. The amounts fall quickly through integer
        // division, from 1500 at index 0 to 375, 115 and at last 6 at index 9, so that numbers of
        // one to four digits are shown.
        foreach (var (index, item) in Items.Index())
        {
            var cell = list.Content.ItemCell(Cell(180, 180));
            (cell.Icon.Sprite, cell.Amount.Text) = (Content.Sprite($"Currency/{item}"), $"{1500 / (index * index * 3 + 1)}");
        }

        var health = panel.Bar(Tone.Green, BottomBand(112, 54, sides: 44));
        // The fill is set apart from the label and has to agree with it: 1640 of 2000 is 0.82.
        health.Fill = 0.82f;
        health.Label(Style.Outlined.Sized(36), Fill(), "1640 / 2000");
        panel.Bar(Tone.Yellow, BottomLeft(44, 50).Size(528, 44)).Fill = 0.45f;
        panel.Bar(Tone.Red, BottomRight(44, 50).Size(528, 44)).Fill = 0.2f;
    }

    static void Buttons(SceneObject canvas)
    {
        var small = canvas.Row(BottomBand(224, 130), gap: 16);
        small.SymbolButton("back", Tone.Blue, Center());
        small.SymbolButton("settings", Tone.Purple, Center());
        small.SymbolButton("plus", Tone.Green, Center());
        small.Button(Tone.Red, Cell(360, 120), new Phrase("초기화", "Reset"));
        // Switched off to show the disabled look beside a working button.
        small.Button(Tone.Blue, Cell(360, 120), new Phrase("잠김", "Locked")).Interactable = false;

        // Two buttons of 556 and a gap of 32 make a row 1144 wide.
        var large = canvas.Row(BottomBand(48, 150), gap: 32);
        large.Button(Tone.Blue, Cell(556, 150), new Phrase("로비", "Lobby"));
        large.Button(Tone.Yellow, Cell(556, 150), new Phrase("다음", "Next"));
    }

    static Popup Question(SceneObject canvas)
    {
        var popup = canvas.Popup("Question", 1000, 620);
        popup.Title().Saying(new Phrase("한 번 더?", "Once more?"));
        // Closing only hides the popup, so it can be shown again by making Root active, as Take
        // does.
        popup.CloseButton(() => popup.Root.SetActive(false));
        popup.Panel.Label(Style.Body, Fill(80, 110, 80, 230), new Phrase("모두 쓰러졌습니다. 다시 일어날까요?", "Everyone is down. Get back up and fight on?"));
        popup.Panel.Button(Tone.Yellow, Bottom(64).Size(460, 140), new Phrase("일어나기", "Get up"));
        return popup;
    }
}
