/// <summary>Opens when an action costs more stamina than there is. Its advertisement lets the action go ahead for nothing.</summary>
public sealed class UI_StaminaLack : Component, PopUpInterface
{
    const string Placement = "Get_Stamina_Action";

    public required SceneObject obj;
    public required Label txtStamina;
    public required SceneObject objAdProcessing;
    public required Label txtStaminaNeed;
    public required Label txtStaminaRestore;
    public required Label txtClose;

    Action<CallbackResult>? getStaminaAction;

    /// <summary>Stays set after a failure, since a late load can still answer the same request with success.</summary>
    bool isCallAd;

    void PopUpInterface.OnUI() { }

    /// <summary>The advertisement button says what watching will do: enter the stage, or sweep it.</summary>
    public void OnUI(int needStamina, Action<CallbackResult>? getStaminaAction, bool isSweep = false)
    {
        var texts = LanguageController.Instance;
        this.getStaminaAction = getStaminaAction;
        obj.SetActive(true);
        objAdProcessing.SetActive(false);
        txtStamina.Text = $"{needStamina}";
        txtStaminaNeed.Text = texts.GetCommonText(TextType.Stamina_Need);
        txtStaminaRestore.Text = texts.GetCommonText(isSweep ? TextType.Stamina_Sweep : TextType.Stamina_Restore);
        txtClose.Text = texts.GetCommonText(TextType.Close_1);
    }

    public void OffUI()
    {
        (getStaminaAction, isCallAd) = (null, false);
        obj.SetActive(false);
    }

    public void OffUIAdError()
    {
        OffUI();
        BackButtonManager.Instance.RemoveBackButtonAction(OffUI);
    }

    public void OnClickCloseBtn() => OffUI();

    public void OnClickGetStamina()
    {
        objAdProcessing.SetActive(true);
        isCallAd = true;
        AdMgr.Instance.PlayAd(AdType.RV, Placement, StamianActionCallback);
    }

    public void StamianActionCallback(CallbackResult result)
    {
        if (!isCallAd)
            return;

        Log.Error($"{result}");
        objAdProcessing.SetActive(false);
        if (result != CallbackResult.success)
            return;

        getStaminaAction?.Invoke(result);
        OffUI();
    }
}
