/// <summary>A counter of the player's diamonds.</summary>
public sealed class UI_Dia : Component
{
    public required Label txtCoin;

    public void SetDia() => txtCoin.Text = $"{UserCurrencyManager.Instance.dia}";
}
