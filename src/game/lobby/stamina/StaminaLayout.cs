/// <summary>The stamina widget, its copy in the lobby's top bar, and the popup for when there is too little.</summary>
static class StaminaLayout
{
    public const string Icon = "Currency/Stamina_Item";

    /// <summary>
    /// Used for both the widget's lobby anchor and the copy in the top bar. Keeping one value makes
    /// them coincide, so move them here and not separately.
    /// </summary>
    static Place InLobby => TopLeft(184, 38).Size(300, 84);

    /// <summary>
    /// The gauge begins at the outside place because StaminaUI starts with staminaPos at Out.
    /// ChangePosition ignores a request for the current position, so a gauge built elsewhere would
    /// stay there when told to go out.
    /// </summary>
    public static StaminaUI Widget(SceneObject canvas)
    {
        // An order of its own keeps the widget above the lobby's screens and below every popup.
        var holder = canvas.Box("Stamina", Fill());
        holder.Add(new Canvas { Order = LobbyLayout.StaminaOrder });

        // With a width of 300 from -600, the right edge ends 300 beyond the left side of the
        // canvas.
        var away = TopLeft(-600, 38).Size(300, 84);
        var (root, amount, timer) = Gauge(holder, away);
        return holder.Add(new StaminaUI
        {
            mainTrans = root,
            txtStamina = amount,
            txtTimer = timer,
            transLobby = holder.Box("Lobby", InLobby),
            transLeft = holder.Box("Left", TopLeft(56, 38).Size(300, 84)),
            transOut = holder.Box("Out", away),
        });
    }

    /// <summary>Lies exactly under the widget's lobby place, and is the button that sells stamina.</summary>
    public static Button LobbyCopy(SceneObject topBar)
    {
        var (root, amount, timer) = Gauge(topBar, InLobby);
        // The copy keeps no count of its own. UIStaminaTracking takes both texts from the widget
        // when it starts and whenever the widget calls it.
        root.Add(new UIStaminaTracking { txtStamina = amount, txtTimer = timer });
        root.Image("ui/button#green", Right(-62, -2).Size(110, 116)).Scaled(0.72f).Icon("icons/symbol#plus", Center(0, 7).Size(72));

        // Negative insets make the tap area larger than the gauge, 350 by 120 instead of 300 by
        // 84, so that it takes in much of the plus sign that sticks out at the right.
        var buy = root.TapArea("Buy stamina", Fill(0, -18, -50, -18));
        buy.Sinks = false;
        return buy;
    }

    /// <summary>
    /// Builds the popup's controls and leaves the texts that depend on the request to
    /// UI_StaminaLack.OnUI, which sets them at each opening.
    /// </summary>
    public static UI_StaminaLack LackPopup(SceneObject canvas)
    {
        var holder = canvas.Box("Stamina lack", Fill());
        var popup = holder.Popup("Popup", 1000, 900);
        var panel = popup.Panel;
        popup.Title().Saying(new Phrase("스태미나", "Stamina"));

        var need = panel.Panel(Surface.Inset, TopBand(120, 270, sides: 72));
        var needCaption = need.Label(Style.Body, TopBand(20, 70, sides: 24));
        need.Icon(Icon, Bottom(24, -70).Size(150)).Bobbing(6);
        var amount = need.Label(Style.Title.Sized(84).Left, Bottom(40, 120).Size(200, 110));

        var watch = panel.Button(Tone.Yellow, BottomBand(216, 160, sides: 110)).Named("Watch");
        watch.Icon("icons/symbol#advert", Left(40, 8).Size(92));
        var close = panel.Button(Tone.Blue, Bottom(64).Size(400, 128)).Named("Close");
        panel.Label(Style.Note.Sized(40), TopBand(400, 112, sides: 72),
            new Phrase("광고를 보면 이번 한 번은 스태미나가 들지 않습니다.", "Watch an ad and this one costs no stamina."));

        // Covers the whole watch button and has no click handler. OnClickGetStamina shows it
        // before asking for the advertisement, and the callback or the next opening hides it
        // again, so a second request is not started meanwhile.
        var waiting = watch.Button(Tone.Grey, Fill()).Hidden();
        waiting.Icon("icons/symbol#refresh", Center(0, 8).Size(92)).Spinning(-240);

        var lack = holder.Add(new UI_StaminaLack
        {
            obj = popup.Root,
            txtStamina = amount,
            objAdProcessing = waiting.Object,
            txtStaminaNeed = needCaption,
            txtStaminaRestore = watch.Label(Style.Button, Fill(144, 10, 40, 26)),
            txtClose = close.Face(),
        });
        (watch.OnClick, close.OnClick) = (lack.OnClickGetStamina, lack.OnClickCloseBtn);
        return lack;
    }

    /// <summary>
    /// Everything hangs on the returned root, so moving the root moves icon, amount and timer
    /// together. Widget and LobbyCopy both build from here, which keeps the two looking alike.
    /// </summary>
    static (SceneObject Root, Label Amount, Label Timer) Gauge(SceneObject parent, Place place)
    {
        var root = parent.Box("Gauge", place);
        root.Panel(Surface.Pill, Fill(0, 0, 20, 0));
        root.Icon(Icon, Left(-28, 4).Size(104));
        var amount = root.Label(Style.Outlined.Sized(40), Fill(64, 0, 40, 0));
        // Keeps the current and maximum amounts on one line, however long they get.
        amount.Wraps = false;
        // The negative offset hangs the timer below the pill, outside the gauge's own box.
        return (root, amount, root.Label(Style.Outlined.Sized(34), Bottom(-44, 12).Size(240, 44)));
    }
}
