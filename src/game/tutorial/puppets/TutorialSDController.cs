/// <summary>The seven puppets: their casts for each scene, and their moves.</summary>
public sealed class TutorialSDController : Singleton<TutorialSDController>
{
    /// <summary>Puppets, by the part that they play. The second intruder doubles as the squatter.</summary>
    public const int Dailen = 0, Laila = 1, Squatter = 1, Lisian = 2, FirstAlly = 3, Sleeper = 6;

    /// <summary>The allies take the sprite groups from 0 on: Adel, Kalad, Bell and Lupinus.</summary>
    public const int Allies = 4;

    const int AdelGroup = 0, DailenGroup = 5, LisianGroup = 7, ImpGroup = 11, LailaGroup = 34;
    const float EntryTime = 0.3f, TurnTime = 0.3f, CentringTime = 0.5f;

    static readonly Vector3 lookRight = new(-1, 1, 1), lookLeft = Vector3.One;
    static readonly Vector3 Wings = new(-10, 0, 0), SquatterMark = new(-3.42f, 0, 0);

    public required TutorialSDCharacter[] characters;

    public void OnCharacter(int index, int spriteGroup, bool lookLeft)
    {
        var puppet = characters[index];
        puppet.Object.SetActive(true);
        puppet.Object.LocalScale = Facing(right: !lookLeft);
        puppet.SetSprite(spriteGroup);
    }

    public void OffAllCharacter() => Array.ForEach(characters, puppet => puppet.Hidden());

    /// <summary>The intruders come up behind Lisian.</summary>
    public void SetFirstTutorial()
    {
        OnCharacter(Dailen, DailenGroup, lookLeft: false);
        OnCharacter(Laila, LailaGroup, lookLeft: false);
        OnCharacter(Lisian, LisianGroup, lookLeft: false);
    }

    /// <summary>The household stands over the beaten intruders.</summary>
    public void SetSecondTutorial()
    {
        SetFirstTutorial();
        characters[Dailen].SetDie();
        characters[Laila].SetDie();
        CentreLisian(lookLeft: true);
        for (int ally = 0; ally < Allies; ally++)
            OnCharacter(FirstAlly + ally, ally, lookLeft: true);
    }

    /// <summary>Lisian watches over the sleeping Adel.</summary>
    public void TutorialLisianCenter()
    {
        TutorialStartEnd();
        characters[Sleeper].SetRest();
    }

    /// <summary>Lisian and Adel, face to face.</summary>
    public void TutorialStartEnd()
    {
        OffAllCharacter();
        CentreLisian(lookLeft: false);
        OnCharacter(Sleeper, AdelGroup, lookLeft: true);
    }

    public void TutorialEnemyPop(Action? callback)
    {
        OnCharacter(Squatter, ImpGroup, lookLeft: false);
        Slide(Squatter, Wings, SquatterMark, EntryTime, callback);
    }

    public void TutorialEnemyAttackAction(Action? callback)
    {
        DialogPopCharacter(Squatter, callback);
        CharacterAttackRdy(Squatter);
    }

    public void CharacterAttackRdy(int index) => characters[index].SetAttakRdy();

    public void DialogPopCharacter(int index, Action? callback) => characters[index].OnDialogPop(callback);

    /// <summary>Always makes the whole turn, whichever way the puppet faces.</summary>
    public void FlipCharacter(int index, bool toLookRight, Action? callback) =>
        StartRoutine(Move(TurnTime, t => characters[index].Object.LocalScale = Vector3.Lerp(Facing(!toLookRight), Facing(toLookRight), t), callback));

    public void MoveToCenter(int index, Action? callback)
    {
        var from = characters[index].Object.LocalPosition;
        Slide(index, from, from * Vector3.UnitY, CentringTime, callback);
    }

    static Vector3 Facing(bool right) => right ? lookRight : lookLeft;

    static IEnumerator<Wait> Move(float seconds, Action<float> pose, Action? callback)
    {
        yield return Glide.Over(seconds, pose);
        callback?.Invoke();
    }

    void Slide(int index, Vector3 from, Vector3 to, float seconds, Action? callback) =>
        StartRoutine(Move(seconds, t => characters[index].Object.LocalPosition = Vector3.Lerp(from, to, t), callback));

    void CentreLisian(bool lookLeft)
    {
        OnCharacter(Lisian, LisianGroup, lookLeft);
        characters[Lisian].Object.LocalPosition *= Vector3.UnitY;
    }
}
