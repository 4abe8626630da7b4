/// <summary>The popup that announces one item. It only shows: whoever opens it has already granted the item.</summary>
public sealed class UI_ItemGet : UIBase
{
    const float StepTime = 0.15f;
    const float Overshoot = 1.2f;

    public required SceneObject objMain;
    public required Image imgItem;
    public required Label txtItem;
    public required Particles part;
    /// <summary>
    /// False from OnUI until PopItem reaches its end, so a click during the animation doesn't close
    /// the popup.
    /// </summary>
    bool canOffUI;

    public void OnUI(UserItemData _item) => OnUI(_item.type, _item.index, _item.value);

    public void OnUI(UserItemType _type, int _index, int _value)
    {
        canOffUI = false;
        SetLangaugeUI();
        objMain.SetActive(true);
        imgItem.Sprite = ResourceManager.Instance.GetItemSprite(_type, _index);
        txtItem.Text = $"<b>{_value}</b> <color=green>{LanguageController.Instance.GetItemName(_type, _index)}</color>";
        // A pop still running from an earlier OnUI would go on scaling the same icon and set
        // canOffUI too soon for this item.
        StopAllRoutines();
        StartRoutine(PopItem());
    }

    public void OnClickOffUI()
    {
        if (canOffUI)
            objMain.SetActive(false);
    }

    IEnumerator<Wait> PopItem()
    {
        SoundBase.Instance.PlayGetItemOnce();
        // The amount stays at zero size while the icon grows to 1.2 and settles back to 1. With
        // three steps of 0.15 s, clicks count after about 0.45 s.
        txtItem.Scaled(0);
        yield return Glide.Over(StepTime, t => imgItem.Scaled(Overshoot * t));
        part.Fire();
        yield return Glide.Over(StepTime, t => imgItem.Scaled(float.Lerp(Overshoot, 1, t)));
        yield return Glide.Over(StepTime, t => txtItem.Scaled(t));
        canOffUI = true;
    }
}
