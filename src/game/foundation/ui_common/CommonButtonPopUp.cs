/// <summary>A question with one or two buttons. It stays open until a button's callback calls <see cref="OffPopUp"/>.</summary>
public sealed class CommonButtonPopUp : Singleton<CommonButtonPopUp>
{
    public required SceneObject obj;
    public required Label mainTxt;

    /// <summary>Left, then right.</summary>
    public required CommonButton[] btns;

    Action? offUICallback;

    /// <summary>A button without a callback is left out.</summary>
    public void OnPopUp(string txt, ButtonData leftData, ButtonData rightData, Action? leftCallback, Action? rightCallback, Action? offUICallback)
    {
        this.offUICallback = offUICallback;
        obj.SetActive(true);
        mainTxt.Text = txt;
        Offer(btns[0], leftData, leftCallback);
        Offer(btns[1], rightData, rightCallback);
    }

    public void OffPopUp() => obj.SetActive(false);

    public void OnClickBackBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        OffPopUp();
        offUICallback?.Invoke();
    }

    static void Offer(CommonButton button, ButtonData data, Action? callback)
    {
        button.Object.SetActive(callback != null);
        if (callback != null)
            button.SetButton(data, callback);
    }
}
