/// <summary>The lobby's own copy of the stamina widget's two texts.</summary>
public sealed class UIStaminaTracking : Singleton<UIStaminaTracking>
{
    public required Label txtStamina;
    public required Label txtTimer;

    public void SetTraking()
    {
        var widget = StaminaUI.Instance;
        (txtStamina.Text, txtTimer.Text) = (widget.txtStamina.Text, widget.txtTimer.Text);
    }

    protected override void OnStart() => SetTraking();
}
