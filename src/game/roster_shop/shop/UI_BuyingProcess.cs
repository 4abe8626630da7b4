/// <summary>The overlay that every purchase shows while it runs. It only shows; closing it changes nothing.</summary>
public sealed class UI_BuyingProcess : Component
{
    /// <summary>
    /// The root around the three state panels. It alone decides whether the overlay is seen,
    /// whichever panel is on.
    /// </summary>
    public required SceneObject obj;
    public required SceneObject objBuying;
    public required SceneObject objFail;
    public required SceneObject objSuccess;
    public required Label txtBuying;
    public required Label txtFail;
    public required Label txtSuccess;

    public void OnUI()
    {
        obj.SetActive(true);
        // OffUI leaves the last verdict's panel on, so each opening goes back to the purchasing
        // state.
        OnBuying();
    }

    public void OnBuying() => Show(objBuying, txtBuying, TextType.Purchasing);

    public void OnSuccess() => Show(objSuccess, txtSuccess, TextType.Purchase_Success);

    public void OnFail() => Show(objFail, txtFail, TextType.Purchase_Fail_NeedCurrency);

    public void OffAll()
    {
        objBuying.SetActive(false);
        objFail.SetActive(false);
        objSuccess.SetActive(false);
    }

    public void OffUI() => obj.SetActive(false);

    /// <summary>
    /// Hides the overlay only. The purchase routine runs on, and its verdict doesn't switch obj on
    /// again.
    /// </summary>
    public void OnClickOffBtn()
    {
        OffAll();
        OffUI();
    }

    void Show(SceneObject state, Label label, TextType text)
    {
        // Clears the previous state first, so that one panel at most is on.
        OffAll();
        state.SetActive(true);
        label.Text = LanguageController.Instance.GetCommonText(text);
    }
}
