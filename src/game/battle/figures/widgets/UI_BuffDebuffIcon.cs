/// <summary>One buff on a figure, with the turns that it has left.</summary>
public sealed class UI_BuffDebuffIcon : Component
{
    public required Image imgIcon;
    public required Label txtDuration;
    public BuffDebuff type;
    public int currentDuration;

    public void SetBuffDebuff(BuffDebuff buff, int curDuration)
    {
        (type, currentDuration) = (buff, curDuration);
        imgIcon.Sprite = ResourceManager.Instance.GetBuffDebuffIcon(buff);
        txtDuration.Text = $"{curDuration}";
    }
}
