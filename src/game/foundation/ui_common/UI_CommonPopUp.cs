/// <summary>The shared warning, and the line that tells how an advertisement went.</summary>
public sealed class UI_CommonPopUp : Singleton<UI_CommonPopUp>
{
    const float ResultTime = 0.5f;

    public required SceneObject objBaseWarning, objADState;
    public required Label txtBaseWarning, txtADState;

    /// <summary>
    /// True while a success message is up, so that a failure reported in that time does not replace
    /// it.
    /// </summary>
    bool lastIsSuccessAD;

    public void OnBaseWarning(string warning)
    {
        objBaseWarning.SetActive(true);
        txtBaseWarning.Text = warning;
    }

    public void OnClickCloseBaseWarning() => objBaseWarning.SetActive(false);

    /// <summary>Stays up until a success or a failure replaces it.</summary>
    public void OnADLoad() => ShowState(TextType.ADs_Check);

    public void OnADSuccess() => StartRoutine(ShowResult(TextType.ADs_Success, null));

    public void OnADSuccess_GetItem(UserItemData item) => StartRoutine(ShowResult(TextType.ADs_Success, item));

    public void OnADFail()
    {
        if (!lastIsSuccessAD)
            StartRoutine(ShowResult(TextType.ADs_Fail, null));
    }

    /// <summary>
    /// The status panel doubles as the busy flag: this is false from OnADLoad until the result that
    /// follows has been hidden.
    /// </summary>
    public bool CanPlayISAD() => !objADState.ActiveSelf;

    void ShowState(TextType state)
    {
        lastIsSuccessAD = state == TextType.ADs_Success;
        objADState.SetActive(true);
        txtADState.Text = LanguageController.Instance.GetCommonText(state);
    }

    /// <summary>
    /// Shows the result for half a second and only then presents the prize, if there is one, before
    /// taking the panel down.
    /// </summary>
    IEnumerator<Wait> ShowResult(TextType result, UserItemData? prize)
    {
        ShowState(result);
        yield return YieldCache.WaitForSeconds(ResultTime);
        if (prize is { } item)
            CommonCanvas.Instance.OnItemGetUI(item.type, item.index, item.value);

        objADState.SetActive(false);
        // Cleared once the message is gone, or the next failure would be swallowed by OnADFail.
        lastIsSuccessAD = false;
    }
}
