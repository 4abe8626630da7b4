/// <summary>Messages and warnings, which show above everything of a scene and its tutorials.</summary>
static class NoticesLayout
{
    static readonly Phrase Okay = new("확인", "OK");

    /// <summary>Answers the top message's label, whose parent is its panel.</summary>
    public static Label Build(SceneObject canvas)
    {
        WarningAndAdStatus(canvas.Box("CommonPopUp", Fill()));
        TimeError(canvas.Box("ErrorCanvas", Fill()));
        Network(canvas.Box("NetworkConnect", Fill()));
        // Built after the popups, so that the top message lies over them.
        return Toast(canvas, TopBand(190, 190, sides: 40), "info");
    }

    static void WarningAndAdStatus(SceneObject root)
    {
        var status = Toast(root, Center().Size(960, 190), "advert");
        var (warning, message) = Notice(root, "Warning", "warning");
        warning.Title().Saying(TextType.Warning);
        // The status is switched through the label's parent, its panel, so that the symbol and
        // background come and go with the text.
        var popUp = root.Add(new UI_CommonPopUp
        {
            objBaseWarning = warning.Root,
            txtBaseWarning = message,
            objADState = status.Object.Parent!,
            txtADState = status,
        });
        OkayButton(warning, popUp.OnClickCloseBaseWarning);
    }

    static void TimeError(SceneObject root)
    {
        var (error, message) = Notice(root, "Error", "clock");
        error.Title().Saying(TextType.Warning);
        message.Saying(new Phrase("현재 시각을 확인하지 못했습니다.\n연결 상태를 확인해 주세요.", "The time could not be checked.\nPlease check your connection."));
        root.Add(new ErrorCanvas { errorObj = error.Root });
        // Hides the same object that TimeRequestError shows. There is no other state to reset, so
        // a later error can open it again.
        OkayButton(error, () => error.Root.SetActive(false));
    }

    /// <summary>
    /// Unlike the other two notices, this one gets no words here: the title and message labels go
    /// to NetworkConnectCanvas empty, and its own handler closes it.
    /// </summary>
    static void Network(SceneObject root)
    {
        var (notice, message) = Notice(root, "Network", "globe");
        OkayButton(notice, root.Add(new NetworkConnectCanvas { obj = notice.Root, txtTitle = notice.Title(), txtDesc = message }).OnClickBackBtn);
    }

    /// <summary>A line on a panel that takes no taps.</summary>
    static Label Toast(SceneObject parent, Place place, string symbol)
    {
        // Starts hidden and is shown by switching the panel on, which also replays the bounce each
        // time.
        var panel = parent.Panel(Surface.Night, place).PoppingIn().Hidden();
        panel.Icon($"icons/symbol#{symbol}", Left(52).Size(96));
        // The left inset of 172 clears the symbol, which begins at 52 and is 96 wide, so ends at
        // 148.
        return panel.Label(Style.Light, Fill(172, 28, 56, 28));
    }

    /// <summary>
    /// Makes a popup with a pulsing symbol and an empty message, leaving the title, the words and
    /// the button to the caller. The insets fit around the rest: the symbol ends at 126 + 168 = 294
    /// and the message starts at 310, while the button reaches 64 + 140 = 204 from the bottom and
    /// the message stops at 230.
    /// </summary>
    static (Popup Popup, Label Message) Notice(SceneObject parent, string name, string symbol)
    {
        var popup = parent.Popup(name, 1000, 740);
        popup.Panel.Solid(Palette.Twilight, Top(126).Size(168), cornerRadius: 84).Icon($"icons/symbol#{symbol}", Center().Size(116)).Pulsing();
        return (popup, popup.Panel.Label(Style.Body, Fill(70, 310, 70, 230)));
    }

    static void OkayButton(Popup popup, Action close) => popup.Panel.Button(Tone.Yellow, Bottom(64).Size(420, 140), Okay, close);
}
