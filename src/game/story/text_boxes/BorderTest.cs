/// <summary>A developer's widget that steps through the standing pictures, to compare how they sit in their frames.</summary>
public sealed class BorderTest : Component
{
    const int PictureCount = 16;

    public CharacterType characterType;
    public required Image[] imgsTest;
    public required SceneObject objTest;

    public void OnClickOn() => objTest.SetActive(true);

    public void OnClickOff() => objTest.SetActive(false);

    public void ChangeCharacter()
    {
        characterType = (int)characterType + 1 < PictureCount ? characterType + 1 : 0;
        foreach (var image in imgsTest)
            image.Sprite = StandingResourceManager.Instance.GetStandingBase(characterType);
    }
}
