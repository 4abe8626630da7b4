/// <summary>
/// Builds the buy button shared by shop cards and chest cards. It lays all the faces that a
/// ShopPrice can show over each other, hidden, and passes them to that component. No price is
/// visible until SetPriceData turns one face on.
/// </summary>
static class ShopPriceLayout
{
    /// <summary>A buy button. Its click is the caller's to bind.</summary>
    public static (Button Button, ShopPrice Price) Build(IInScene parent, Tone tone, Place place)
    {
        var button = parent.Button(tone, place).Named("Buy");
        var dia = Block(button, "Currency/Dia_Item");
        var gold = Block(button, "Currency/Coin_Item");
        var key = Block(button, "Currency/Key");
        var ads = Block(button, "icons/symbol#advert");
        // Set once here because SetPriceData writes no text for advertisements; the same goes for
        // the Take and Free faces below.
        ads.Text.Saying(new Phrase("광고", "Watch"));
        var sold = button.Panel(Surface.Well, Fill(0, 8, 0, 8)).Hidden();
        return (button, button.Add(new ShopPrice
        {
            imgBtn = button.Image,
            objDia = dia.Root,
            txtDia = dia.Text,
            objGold = gold.Root,
            txtGold = gold.Text,
            objKey = key.Root,
            txtKey = key.Text,
            objAds = ads.Root,
            objInApp = button.Face().Saying(new Phrase("받기", "Take")).Hidden().Object,
            objFree = button.Face().Saying(new Phrase("무료", "Free")).Hidden().Object,
            objAlreadyBuy = sold.Object,
            txtAlreadyBuy = sold.Label(Style.LightNote.Sized(44), Fill(16)),
        }));
    }

    static (SceneObject Root, Label Text) Block(Button button, string icon)
    {
        var row = button.Row(Widgets.ButtonFace, gap: 14).Hidden();
        row.Icon(icon, Cell(72, 72));
        var text = row.Label(Style.Button.Sized(48), Cell(0, 72));
        // The cell is given no width of its own: the label takes it from its text, so that short
        // and long prices both stay beside the icon.
        text.FitsWidth = true;
        return (row.Object, text);
    }
}
