/// <summary>One puppet of the scenes that are acted out on the ground floor.</summary>
public sealed class TutorialSDCharacter : Component
{
    public required SpriteView sprrMain;
    public required Animator anim;
    public int spriteGroupIndex;

    Action? endDialogPop;
    bool animationSwip;

    static SDSpriteManager Sprites => SDSpriteManager.Instance;

    public void SetSprite(int group)
    {
        spriteGroupIndex = group;
        SetIdle();
    }

    public void SetIdle()
    {
        anim.Play("Idle");
        sprrMain.Sprite = Sprites.GetIdle(spriteGroupIndex);
    }

    public void SetAttakRdy() => sprrMain.Sprite = Sprites.GetAttakRdy(spriteGroupIndex);

    public void SetDie() => sprrMain.Sprite = Sprites.GetDie(spriteGroupIndex);

    public void SetRest() => anim.Play("Rest");

    /// <summary>Hops, as a puppet does when it speaks. A newer hop takes the place of one under way, callback and all.</summary>
    public void OnDialogPop(Action? callback)
    {
        endDialogPop = callback;
        anim.Play("DialogPop");
    }

    public void EndDialogPop()
    {
        (var callback, endDialogPop) = (endDialogPop, null);
        callback?.Invoke();
    }

    public void AnimationCallChangeRest()
    {
        animationSwip = !animationSwip;
        sprrMain.Sprite = Sprites.GetRestAction(spriteGroupIndex, animationSwip ? 0 : 1);
    }

    /// <summary>Draws a lower puppet in front of a higher one.</summary>
    public void SetLayer() => sprrMain.Order = (int)MathF.Round(-Object.LocalPosition.Y / 3 * 100);
}
