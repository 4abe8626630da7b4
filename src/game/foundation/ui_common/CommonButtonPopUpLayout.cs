static class CommonButtonPopUpLayout
{
    public static void Build(SceneObject canvas)
    {
        var root = canvas.Box("CommonButtonPopUp", Fill());
        var popup = root.Popup("Question", 1040, 600);
        popup.Title().Saying(new Phrase("어떻게 할까요?", "Your Call"));
        var buttons = popup.Panel.Row(BottomBand(64, 150), gap: 32);
        var question = root.Add(new CommonButtonPopUp
        {
            obj = popup.Root,
            mainTxt = popup.Panel.Label(Style.Body, Fill(80, 116, 80, 236)),
            btns = [Choice(buttons, "Left", Tone.Yellow, new Phrase("예", "Yes")), Choice(buttons, "Right", Tone.Blue, new Phrase("아니요", "No"))],
        });
        popup.CloseButton(question.OnClickBackBtn);
    }

    static CommonButton Choice(Grid row, string name, Tone tone, Phrase caption)
    {
        var button = row.Button(tone, Cell(430, 150)).Named(name);
        var price = Marked(button, "Currency/Dia_Item");
        var advert = Marked(button, "icons/symbol#advert").Saying(new Phrase("광고 보기", "Watch ad"));
        return button.Add(new CommonButton
        {
            mainButton = button,
            objText = button.Face().Saying(caption).Object,
            objDia = price.Object.Parent!,
            txtDiaValue = price,
            objAds = advert.Object.Parent!,
        });
    }

    /// <summary>An icon and a label, centred together on a button.</summary>
    static Label Marked(Button button, string icon)
    {
        var row = button.Row(Widgets.ButtonFace, gap: 14);
        row.Icon(icon, Cell(84, 84));
        var label = row.Label(Style.Button, Cell(200, 84));
        label.FitsWidth = true;
        return label;
    }
}
