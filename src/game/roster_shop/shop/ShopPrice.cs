/// <summary>The face of a buy button: one block for each kind of price, and one for an entry that is sold.</summary>
public sealed class ShopPrice : Component
{
    public Image? imgBtn;
    public required SceneObject objDia;
    public required Label txtDia;
    public required SceneObject objGold;
    public required Label txtGold;
    public required SceneObject objInApp;
    public required SceneObject objKey;
    public required Label txtKey;
    public required SceneObject objFree;
    public required SceneObject objAds;
    public required SceneObject objAlreadyBuy;
    public required Label txtAlreadyBuy;

    public void SetPriceData(PriceType _type, int _price, bool _isSold)
    {
        // Null equals no price type, so a sold entry turns off all six price blocks and leaves
        // only objAlreadyBuy on.
        PriceType? shown = _isSold ? null : _type;
        // A clear colour hides the button's own picture behind the sold panel; white brings it
        // back when the slot has a new offer.
        imgBtn?.Color = _isSold ? Color.Clear : Color.White;
        objDia.SetActive(shown == PriceType.Dia);
        objGold.SetActive(shown == PriceType.Gold);
        objKey.SetActive(shown == PriceType.Key);
        objInApp.SetActive(shown == PriceType.InApp);
        objFree.SetActive(shown == PriceType.Free);
        objAds.SetActive(shown == PriceType.Ads);
        objAlreadyBuy.SetActive(_isSold);

        txtDia.Text = txtGold.Text = $"{_price}";
        // Built from the keys held as well as the price, so it goes out of date when keys are
        // gained or spent, until SetPriceData runs again.
        txtKey.Text = StringBuildManager.Instance.StockText(UserCurrencyManager.Instance.GetHasItemValue(UserItemType.Key, 0), _price);
        txtAlreadyBuy.Text = LanguageController.Instance.GetCommonText(TextType.Sold);
    }
}
