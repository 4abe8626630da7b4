// Provisional.
public sealed class UI_BuyingProcess : Component
{
    public void OnUI() { }
    public void OnFail() { }
    public void OffUI() { }
}
