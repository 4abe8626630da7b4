/// <summary>A counter of the player's coins.</summary>
public sealed class UI_Coin : Component
{
    public required Label txtCoin;

    public void SetCoin() => txtCoin.Text = $"{UserCurrencyManager.Instance.coin}";
}
