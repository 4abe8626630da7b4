/// <summary>The chest on the stage-clear screen.</summary>
public sealed class UI_StashReward : Component
{
    public required Image imgStash;
    public required Image imgStashOpenBackground;

    public void SetStash(int tier)
    {
        imgStash.Sprite = ResourceManager.Instance.GetTierChestClose(tier);
        imgStash.SetNativeSize();
    }

    public IEnumerator<Wait> OpenStash(Action? callback)
    {
        yield return YieldCache.WaitForSeconds(0.5f);
        callback?.Invoke();
        imgStashOpenBackground.Object.SetActive(true);
    }
}
