/// <summary>The icons of buffs and debuffs.</summary>
public sealed class IconSpriteManager : Singleton<IconSpriteManager>
{
    public Sprite GetBuffDebuffIcon(BuffDebuff buffDebuff) => ResourceManager.Instance.GetBuffDebuffIcon(buffDebuff);
}
