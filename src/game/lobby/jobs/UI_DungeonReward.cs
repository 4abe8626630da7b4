/// <summary>One item cell: an icon with an amount, or with a stock of held and needed amounts.</summary>
public sealed class UI_DungeonReward : Component
{
    public required Image imgReward;
    public required Label txtValue;
    public Label? txtItemName;
    public Image? imgMultiple;

    /// <summary>Keeps the icon that the layout gave the cell.</summary>
    public bool fixIcon;

    /// <summary>
    /// Changes only through SetIcon, so it names the item shown last, and holds the enum's default
    /// until the first one.
    /// </summary>
    public UserItemType itemType { get; private set; }

    /// <summary>
    /// The name and the multiple badge are optional, and a cell without them skips those steps. A
    /// multiple of 1 or less hides the badge, while 2 shows it with the picture for 2.
    /// </summary>
    public void SetReward(UserItemType reward, int index, int value, int multiple)
    {
        SetIcon(reward, index);
        txtValue.Text = $"{value}";
        txtItemName?.Text = LanguageController.Instance.GetItemName(reward, index);
        imgMultiple?.Object.SetActive(multiple >= 2);
        if (multiple >= 2)
            imgMultiple?.Sprite = ResourceManager.Instance.GetMuliple(multiple);
    }

    public void SetReward(UserItemData item) => SetReward(item.type, item.index, item.value, 1);

    public void SetRewardBase(UserItemType reward, int index, int value, int multiple) => SetReward(reward, index, value, multiple);

    /// <summary>
    /// Touches only icon and text. A name or badge left by an earlier SetReward stays on the cell.
    /// </summary>
    public void SetItemStock(UserItemType type, int index, int currentHave, int need)
    {
        SetIcon(type, index);
        txtValue.Text = StringBuildManager.Instance.DungeonTaxResourceStock(currentHave, need);
    }

    void SetIcon(UserItemType type, int index)
    {
        // Recorded before the fixIcon check, so itemType is right even where the picture is kept.
        itemType = type;
        if (!fixIcon)
            imgReward.Sprite = ResourceManager.Instance.GetItemSprite(type, index);
    }
}
