/// <summary>The part that a floor character plays.</summary>
public enum LobbyCharacterType { Player, PatrolEnemy, Training, Gather, Rest }

/// <summary>A pooled figure on a floor: the worker, an intruder, a scarecrow, or grass or stone to gather.</summary>
public sealed partial class LobbyFloorCharacter : Component
{
    const int StillGrass = 2;
    const int GatherOrder = 10;
    const int ScarecrowOrder = -1;
    const float StoneOffset = 0.81f;
    const float GatherDrop = 0.1f;

    static readonly PlayableCharacter[] miningCharacter =
        [PlayableCharacter.Kalad, PlayableCharacter.Laham, PlayableCharacter.Celine, PlayableCharacter.Skeleton];

    public required SpriteView sprMain;
    public required SpriteView sprShadow;

    /// <summary>Holds the body, so that a knock-back does not move the character itself.</summary>
    public required SceneObject posOffset;
    public required Animator anim;

    LobbyFloor parentFloor = null!;
    int spriteGroupIndex;
    bool animationSwip;
    bool isStone;

    /// <summary>None for a chore object.</summary>
    public PlayableCharacter playableCharacter { get; private set; }

    public LobbyCharacterType characterType { get; private set; }

    /// <summary>The place in the floor's list of this kind.</summary>
    public int listIndex { get; private set; }

    static SDSpriteManager Sprites => SDSpriteManager.Instance;

    /// <summary>Makes this a worker, or the thing that this character gathers.</summary>
    public void SetCharacter(PlayableCharacter character, LobbyCharacterType type)
    {
        isStone = miningCharacter.Contains(character);
        Dress(Sprites.GetSpriteGroupIndexByCharacter(character, true, false), type);
        if (type != LobbyCharacterType.Gather)
            playableCharacter = character;
    }

    /// <summary>Makes this an intruder of a sprite group, a scarecrow, or plain grass.</summary>
    public void SetCharacter(int index, LobbyCharacterType type)
    {
        isStone = false;
        Dress(index, type);
    }

    public void SetIndex(int listIndex, LobbyFloor parentFloor) => (this.listIndex, this.parentFloor) = (listIndex, parentFloor);

    public void GatherToGrass() => anim.Play("Gather");

    public void GatherObjectShake() => anim.Play("Gather_Shake");

    public void StartRest(Vector3 position)
    {
        moveCor.Stop();
        SetLocalPosition(position);
        anim.Play("Rest");
        sprShadow.Enabled = false;
    }

    public void ChangeGatherAction(int index) => sprMain.Sprite = isStone ? Sprites.GetGatherStone(index) : Sprites.GetGatherGrass(index);

    public void ChangeWalkSprite() => sprMain.Sprite = Sprites.GetWalks(spriteGroupIndex, NextFrame());

    public void AnimationCallChangeGather()
    {
        int frame = NextFrame();
        sprMain.Sprite = Sprites.GetGatherAction(spriteGroupIndex, frame);
        parentFloor.ChangeGatherObjSprite(frame);
    }

    public void AnimationCallChangeRest() => sprMain.Sprite = Sprites.GetRestAction(spriteGroupIndex, NextFrame());

    public void AnimationCallScareCrow(int index) => sprMain.Sprite = Sprites.GetScareCrow(index);

    public void AnimtaionCallOutOfFloor() => Object.SetActive(false);

    int NextFrame() => (animationSwip = !animationSwip) ? 0 : 1;

    void Dress(int group, LobbyCharacterType type)
    {
        (playableCharacter, characterType, spriteGroupIndex) = (PlayableCharacter.None, type, group);
        (sprMain.Sprite, sprMain.Order, posOffset.LocalPosition) = type switch
        {
            LobbyCharacterType.Gather when isStone => (Sprites.GetGatherStone(0), GatherOrder, new Vector3(StoneOffset, -GatherDrop, 0)),
            LobbyCharacterType.Gather => (Sprites.GetGatherGrass(StillGrass), GatherOrder, new Vector3(0, -GatherDrop, 0)),
            LobbyCharacterType.Training => (Sprites.GetScareCrow(0), ScarecrowOrder, Vector3.Zero),
            _ => (Sprites.GetIdle(group), 0, Vector3.Zero),
        };
        sprMain.Effects.FlashBlend = 0;
        sprShadow.Enabled = type != LobbyCharacterType.Gather;
        anim.Play("Idle");
    }
}
