namespace Gumdrift.Scripts.Core;

/// <summary>A developer's menu that turns the piece under a right click into a bonus.</summary>
public sealed class ItemChangerTest(SceneObject menu) : Singleton<ItemChangerTest>
{
    ItemLife? picked;

    /// <summary>The piece to change. The menu is open while there is one.</summary>
    public Item? item
    {
        get => picked?.Item;
        set
        {
            picked = value?.Life;
            menu.SetActive(value != null);
        }
    }

    public void OnClickType(ItemsTypes type)
    {
        SoundBase.Instance.PlayButtonClick();
        item?.debugType = type;
        item = null;
    }
}
