// Provisional.
public sealed class UI_ChestReward : UIBase
{
    public int multiple = 1;

    public void OnUI(
        bool isStageClear, int chestIndex, List<UserItemData> items, bool autoStack, int oldLevel, int newLevel, bool isChangeToken,
        Action? closeAction, Action? rewardEndAction, bool isShop) => closeAction?.Invoke();
}
