/// <summary>A tour of what a chest holds, which opens nothing. Only the developer's panel starts it.</summary>
public sealed class Tutorial_Open_Chest : StagedTutorial
{
    readonly FocusMask objChestMenuBtnMask, objMaskItems, objMaskOpenBtn;
    readonly CopyButton btnChestMenu, objBtnOpenChest;

    public Tutorial_Open_Chest(Spotlight spotlight)
    {
        objChestMenuBtnMask = spotlight.Mask("Tour's chest tab", Aims.ChestTab);
        // Has no aim of its own to begin with, so ShowSample has to set one before the mask is
        // shown.
        objMaskItems = spotlight.Mask("Tour's sample", () => null);
        objMaskOpenBtn = spotlight.Mask("Tour's price", Aims.ChestPrice);
        (btnChestMenu, objBtnOpenChest) = (objChestMenuBtnMask.Copy(), objMaskOpenBtn.Copy());
    }

    protected override IEnumerator<Wait> Steps()
    {
        Overlay.OffAllFocus();
        yield return Lines(0, 1);
        // The press leads to the chest page, and the samples that follow take their place from the
        // first chest on it, so this step has to come before them.
        yield return AskAt(objChestMenuBtnMask.Show, press => Overlay.Offer(btnChestMenu, press), MergeLobbyCanvas.Instance.OnChestUIByTutorial);
        yield return Settle();
        yield return Line(2);

        ShowSample(chest => chest.imgLevelUpResource);
        yield return Line(3);
        ShowSample(chest => chest.imgDungeonResource);
        yield return Lines(4, 5);
        ShowSample(chest => chest.imgTokenResource);
        yield return Lines(6, 7);

        Overlay.OffAllFocus();
        objMaskOpenBtn.Show();
        yield return Lines(8, 9);
        // The button on offer is a copy, and pressing it only plays the click sound, so the tour
        // ends without a chest being opened or paid for.
        yield return Ask(press => Overlay.Offer(objBtnOpenChest, press), SoundBase.Instance.PlayButtonClick);
        Close();
    }

    void ShowSample(Func<UI_ChestShopItem, Image> icon)
    {
        // Looks the tab up each time the aim is asked for, and gives null while there is none.
        objMaskItems.aim = () => ChestShopUI.Existing is { } tab ? icon(tab.chests[0]).Object.Parent!.ScreenRect : null;
        objMaskItems.Show();
    }
}
