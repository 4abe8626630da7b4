/// <summary>The chest on the stage-clear screen.</summary>
public sealed class UI_StashReward : Component
{
    public required Image imgStash;
    public required Image imgStashOpenBackground;

    public void SetStash(int tier)
    {
        imgStash.Sprite = ResourceManager.Instance.GetTierChestClose(tier);
        imgStash.SetNativeSize();

        // The chest opens in a popup a tap later, too soon for a picture that was merely looked up.
        PictureCache.Anticipate(ResourceManager.Instance.GetTierChestOpen(tier));
    }

    public IEnumerator<Wait> OpenStash(Action? callback)
    {
        yield return YieldCache.WaitForSeconds(0.5f);
        callback?.Invoke();
        imgStashOpenBackground.Object.SetActive(true);
    }
}
