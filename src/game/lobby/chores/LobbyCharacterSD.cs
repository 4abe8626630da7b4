/// <summary>A bystander who strikes a new pose and a new mood every few seconds.</summary>
public sealed class LobbyCharacterSD : Component
{
    static readonly string[] anims = ["Pop", "Rot", "UpDown"];

    public required SpriteView sprSD;
    public required SceneObject objMain;
    public required SceneObject[] objAddEmotion;
    public required Sprite[] changeSprite;
    public required Animator anim;

    public void ChangeState()
    {
        // Taking the character's scale undoes its mirroring, so that the signs read the right way round.
        foreach (var emotion in objAddEmotion)
        {
            emotion.SetActive(false);
            emotion.LocalScale = objMain.LocalScale;
        }

        Rand.Looks.Pick(objAddEmotion).SetActive(true);
        sprSD.Sprite = Rand.Looks.Pick(changeSprite);
        anim.Play(Rand.Looks.Pick(anims));
    }

    protected override void OnStart() => StartRoutine(Fidget());

    IEnumerator<Wait> Fidget()
    {
        while (true)
        {
            ChangeState();
            yield return YieldCache.WaitForSeconds(Rand.Looks.Range(5, 8));
        }
    }
}
