/// <summary>The popup that sells something for diamonds.</summary>
static class DiamondOffer
{
    public static void Open(string message, int price, Action onAccept)
    {
        string value = StringBuildManager.Instance.GetTextColor($"{price}", UserCurrencyManager.Instance.dia < price ? Color.Red : Color.Green);
        CommonButtonPopUp.Instance.OnPopUp(message, new ButtonData(ButtonType.Dia, value), default, onAccept, null, null);
    }

    /// <summary>Takes the price, or tells the player that the purchase failed.</summary>
    public static bool TryPay(int price)
    {
        if (UserCurrencyManager.Instance.UseDia(price))
            return true;

        var overlay = CommonCanvas.Instance.uiBuyingProcess;
        overlay.OnUI();
        overlay.OnFail();
        Log.Error("No Cu");
        return false;
    }
}
