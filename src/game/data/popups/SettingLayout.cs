/// <summary>
/// Assembles the settings popup and the confirmation for erasing data, and ties both to one
/// UI_SettingCommon. Build creates the widgets first, passes them to that component, and then
/// connects the buttons, since their handlers are methods of the component. SwitchRow and Heading
/// share the look of the rows, and Confirmation fills the second popup. Later changes of state are
/// made by the component, through the references given to it here.
/// </summary>
static class SettingLayout
{
    /// <summary>
    /// Heading relies on this height: a badge of 120 placed 24 from the top leaves 24 below it.
    /// </summary>
    const float RowHeight = 168;

    public static UI_SettingCommon Build(SceneObject canvas)
    {
        var root = canvas.Box("Settings", Fill());
        var popup = root.Popup("Popup", 1040, 1120);
        popup.Title().Saying(TextType.Setting);

        var rows = popup.Panel.Column(TopBand(128, 730), gap: 20, Align.Top);
        var (music, musicOff) = SwitchRow(rows, "music", TextType.BGM);
        var (sound, soundOff) = SwitchRow(rows, "sound", TextType.SFX);

        // The height is a heading of 168 plus a band of 132 that stands 28 above the bottom: 328.
        var language = rows.Panel(Surface.Inset, Cell(912, 328));
        Heading(language, "globe", new Phrase("언어", "Language"));
        var languages = language.Row(BottomBand(28, 132), gap: 24);
        // The order of the tabs must follow the Langauge values, because the index is cast to that
        // enum below and in SetLangUI. Two tabs of 412 and a gap of 24 take 848 of the 912 across.
        Tab[] choices = [languages.Tab(Cell(412, 132)), languages.Tab(Cell(412, 132))];
        Label[] names = [choices[0].Caption, choices[1].Caption];
        (names[0].Text, names[1].Text) = ("한국어", "English");

        // The chosen language is told by more than its colour: its tab is lit and ticked.
        foreach (var choice in choices)
        {
            // The image stays enabled for good; SetLangUI shows or hides it by switching its
            // object, and the tick attached to it goes along.
            choice.Highlight.Enabled = true;
            choice.Highlight.Icon("icons/symbol#check", Left(24, 6).Size(60));
        }

        var confirmation = root.Popup("Reset", 980, 700);
        // The component sits on the outer root, while obj is the popup inside it, so OffUI does
        // not deactivate the component's own object.
        var settings = root.Add(new UI_SettingCommon
        {
            obj = popup.Root,
            imgBtnBGM = music.Image,
            imgBGMOff = musicOff,
            imgBtnSFX = sound.Image,
            imgSFXOff = soundOff,
            sprOnOff = [Content.Sprite("profile/switch#on"), Content.Sprite("profile/switch#off")],
            txtLangs = names,
            imgLangChosen = [choices[0].Highlight, choices[1].Highlight],
            objReset = confirmation.Root,
        });

        (music.OnClick, sound.OnClick) = (settings.OnClickBGM, settings.OnClickSFX);
        // Each pass has its own index and choice, so every handler keeps the language of its own
        // tab.
        foreach (var (index, choice) in choices.Index())
            choice.Button.OnClick = () => settings.OnClickLangaugeBtn((Langauge)index);

        popup.CloseButton(settings.OnClickBackBtn);
        // Erasing takes two steps: this button merely opens the confirmation, whose red button
        // does the reset.
        popup.Panel.Button(Tone.Red, BottomLeft(64, 116).Size(444, 132), TextType.Data_Reset, settings.OnClickResetCheck);
        popup.Panel.Button(Tone.Yellow, BottomRight(64, 116).Size(444, 132), TextType.Back_Return, settings.OnClickBackBtn);
        popup.Panel.Label(Style.Note, BottomBand(44, 56, sides: 80), $"Towerwake {Platform.Current.Device.AppVersion}");
        Confirmation(confirmation, settings);
        TutorialTesterLayout.Build(popup.Root);
        return settings;
    }

    /// <summary>
    /// Returns the two parts that change with the setting: the switch, whose sprite is swapped, and
    /// the slash over the badge, which is enabled while the setting is off.
    /// </summary>
    static (Button Switch, Image OffMark) SwitchRow(Grid rows, string symbol, Phrase caption)
    {
        var row = rows.Panel(Surface.Inset, Cell(912, RowHeight));
        var offMark = Heading(row, symbol, caption).Image("profile/switch#slash", Center());
        return (row.Image("profile/switch#on", Right(28)).Clickable().Named(symbol), offMark);
    }

    /// <summary>
    /// Returns the badge, so that a caller can lay something over the symbol. The caption starts at
    /// 184, which is 32 past the badge's right edge at 152.
    /// </summary>
    static Image Heading(Image row, string symbol, Phrase caption)
    {
        row.Label(Style.Body.Sized(52).Left, TopLeft(184, 0).Size(420, RowHeight), caption);
        var badge = row.Image("ui/cell", TopLeft(32, 24).Size(120));
        badge.Icon($"icons/symbol#{symbol}", Fill(22));
        return badge;
    }

    static void Confirmation(Popup popup, UI_SettingCommon settings)
    {
        popup.Title().Saying(TextType.Data_Reset);
        popup.Panel.Icon("icons/symbol#warning", Top(112).Size(140)).Tinted(Palette.Yellow).Pulsing();
        popup.Panel.Label(Style.Body, Fill(72, 264, 72, 216), new Phrase(
            "동료와 아이템, 진행 상황이 모두 사라지며 되돌릴 수 없습니다.\n처음부터 다시 시작할까요?",
            "Your companions, items and progress will be gone for good.\nStart again from the beginning?"));
        // Cancel closes the confirmation alone and leaves the settings open behind it.
        popup.Panel.Button(Tone.Blue, BottomLeft(64, 64).Size(414, 132), new Phrase("취소", "Cancel"), settings.OnClickResetBack);
        popup.Panel.Button(Tone.Red, BottomRight(64, 64).Size(414, 132), new Phrase("모두 지우기", "Erase All"), settings.OnClickReset);
    }
}
