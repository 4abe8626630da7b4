public enum ButtonType { Text, Dia, Ads }

/// <summary>What a button asks of the player. The value is the price of a diamond button.</summary>
public readonly record struct ButtonData(ButtonType type, string? value);

/// <summary>A button of the shared question, showing a caption, a diamond price or the advertisement mark.</summary>
public sealed class CommonButton : Component
{
    public required SceneObject objText, objDia, objAds;
    public required Label txtDiaValue;
    public required Button mainButton;

    public void SetButton(ButtonData data, Action? callback)
    {
        mainButton.OnClick = callback;
        objText.SetActive(data.type == ButtonType.Text);
        objDia.SetActive(data.type == ButtonType.Dia);
        objAds.SetActive(data.type == ButtonType.Ads);
        txtDiaValue.Text = data.value ?? "";
    }
}
