/// <summary>
/// Builds the popup that presents one received item, its icon in front of turning rays and its name
/// on a plate below, and hands these pieces to UI_ItemGet, which also receives the tap that can
/// land anywhere.
/// </summary>
static class ItemGetLayout
{
    public static UI_ItemGet Build(IInScene canvas)
    {
        var holder = canvas.Box("Item received", Fill());
        var root = holder.Dimmer("Item").Tinted(Palette.Night.WithAlpha(0.94f));
        root.Radiance(Center(0, 160).Size(1200)).PoppingIn();
        root.Twinkles(Center(0, 160).Size(800), perSecond: 8);
        root.Label(Style.Banner, Center(0, 620).Size(1100, 150), new Phrase("획득!", "Received!")).PoppingIn();
        var burst = root.StarBurst(Center(0, 160), reach: 520);
        var plate = root.Panel(Surface.Pill, Center(0, -210).Size(960, 140)).PoppingIn(0.25f);
        root.Label(Style.LightNote.Sized(42), Center(0, -400).Size(1000, 60), new Phrase("화면을 눌러 계속하기", "Tap to continue"))
            .PoppingIn(0.45f);

        var popup = holder.Add(new UI_ItemGet
        {
            objMain = root.Object,
            imgItem = root.Icon(null, Center(0, 160).Size(400)).Bobbing(),
            txtItem = plate.Label(Style.Title, Fill(48, 12, 48, 12)),
            part = burst,
        });
        // Wired last, because the handler belongs to the popup, which can only be made once the
        // plate and the burst exist.
        root.TapAnywhere(popup.OnClickOffUI);
        return popup;
    }
}
