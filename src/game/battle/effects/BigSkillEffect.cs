/// <summary>An element's great hit at the size of the whole field.</summary>
public sealed class BigSkillEffect : Component
{
    public required Animator anim;

    public void OnEffect(int element) => anim.Play((Elemental)element switch
    {
        Elemental.Green => "Grass",
        Elemental.Blue => "Water",
        Elemental.Purple => "Dark",
        Elemental.Yellow => "Light",
        _ => "Fire",
    });

    public void EndAnim() => Object.SetActive(false);
}
