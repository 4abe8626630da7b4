/// <summary>
/// Builds the purchase overlay: one popup with three panels laid over each other, all hidden at
/// first. State makes each panel, and UI_BuyingProcess receives their roots and labels and shows
/// one at a time. That component sits on the holder, outside the popup root that it switches on and
/// off.
/// </summary>
static class BuyingProcessLayout
{
    public static UI_BuyingProcess Build(IInScene canvas)
    {
        var holder = canvas.Box("Purchase", Fill());
        var popup = holder.Popup("Overlay", 860, 460, Surface.Night);
        var buying = State(popup, "refresh", Palette.Blue);
        var fail = State(popup, "warning", Palette.Red);
        var success = State(popup, "check", Palette.Green);
        buying.Symbol.Spinning(-420);

        var overlay = holder.Add(new UI_BuyingProcess
        {
            obj = popup.Root,
            objBuying = buying.Root,
            objFail = fail.Root,
            objSuccess = success.Root,
            txtBuying = buying.Text,
            txtFail = fail.Text,
            txtSuccess = success.Text,
        });
        popup.CloseButton(overlay.OnClickOffBtn).Clicking();
        return overlay;
    }

    static (SceneObject Root, Image Symbol, Label Text) State(Popup popup, string symbol, Color color)
    {
        var root = popup.Panel.Box(symbol, Fill()).Hidden();
        // Two circles make a ringed disc: 184 across with radius 92, then 184 - 2 × 7 = 170 with
        // radius 85.
        var disc = root.Solid(Palette.Ink, Top(64).Size(184), cornerRadius: 92).PoppingIn().Solid(color, Fill(7), cornerRadius: 85);
        return (root, disc.Icon($"icons/symbol#{symbol}", Center().Size(116)), root.Label(Style.Light.Sized(50), BottomBand(48, 144, sides: 56)));
    }
}
