/// <summary>
/// Builds the shared question and hands its parts to a CommonButtonPopUp, which fills in the text
/// and the buttons each time it opens. Build lays out the panel, and Choice makes each button with
/// three faces, using Marked for the two that pair an icon with a label. The captions given here
/// stay, since SetButton only switches faces and writes the price.
/// </summary>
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
        // Wired last, because the handler belongs to the question, which is itself made from the
        // popup's parts.
        popup.CloseButton(question.OnClickBackBtn);
    }

    static CommonButton Choice(Grid row, string name, Tone tone, Phrase caption)
    {
        var button = row.Button(tone, Cell(430, 150)).Named(name);

        // The price comes in green or red, which needs a dark ground.
        var tag = button.Solid(Palette.Dusk, Center(0, 8).Size(270, 92), cornerRadius: 46);
        var price = Marked(tag.Row(Fill(), gap: 14), "Currency/Dia_Item");
        var advert = Marked(button.Row(Widgets.ButtonFace, gap: 14), "icons/symbol#advert").Saying(new Phrase("광고 보기", "Watch ad"));
        // The advertisement face is the label's parent, so that switching it takes the icon along
        // with the text.
        return button.Add(new CommonButton
        {
            mainButton = button,
            objText = button.Face().Saying(caption).Object,
            objDia = tag.Object,
            txtDiaValue = price,
            objAds = advert.Object.Parent!,
        });
    }

    static Label Marked(Grid row, string icon)
    {
        row.Icon(icon, Cell(78, 78));
        var label = row.Label(Style.Button, Cell(200, 84));
        label.FitsWidth = true;
        return label;
    }
}
