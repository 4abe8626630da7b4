/// <summary>The small figures of the lobby and the battle, by group number (see docs/world.md).</summary>
public sealed class SDSpriteManager : Singleton<SDSpriteManager>
{
    const int Dailen = 5, StrawDummy = 31, SheetGhost = 32, Laila = 34;

    static readonly int[] heroSprites = [Dailen, Laila];

    public readonly SpriteGroup[] spriteGroups =
    [
        new("adel", PlayableCharacter.Adel), new("kalad", PlayableCharacter.Kalad), new("bell", PlayableCharacter.Bell),
        new("lupinus", PlayableCharacter.Lupinus), new("pia", PlayableCharacter.Pia), new("dailen"),
        new("pipa", PlayableCharacter.Pipa), new("lisian", PlayableCharacter.Lisian), new("laham", PlayableCharacter.Laham),
        new("skeleton", PlayableCharacter.Skeleton), new("celine", PlayableCharacter.Celine),
        new("imp"), new("bucket-imp"), new("slime"), new("bat"), new("mushroom"), new("mimic"), new("voraka"),
        new("snapvine"), new("beetle"), new("wolf"), new("wisp"), new("toad-king"), new("briar-mother"),
        new("clockwork"), new("salamander"), new("bomb"), new("spark-drone"), new("furnace-golem"), new("mirda"),
        new("guild-squire"), new("straw-dummy"), new("sheet-ghost"), new("guild-archer"), new("laila"),
        new("guild-mage"), new("contract"), new("gilded-griffin"), new("shavarma"),
    ];

    readonly SpriteGroup errorGroup = new("unknown");
    readonly Sprite[] sprGatherGrass = Content.Frames("chores/grass");
    readonly Sprite[] sprGatherStone = Content.Frames("chores/stone");
    readonly Sprite[] sprScarecrow = Content.Frames("chores/scarecrow");
    int[] nonPlayerGroup = [];

    public void AnticipateBattlePoses(int group) => PictureCache.Anticipate(GetIdle(group), GetAttakRdy(group), GetAttack(group), GetDie(group));

    public Sprite GetIdle(int group) => Group(group).idle;

    public Sprite GetAttakRdy(int group) => Group(group).attackRdy;

    public Sprite GetAttack(int group) => Group(group).attack;

    public Sprite GetDie(int group) => Group(group).die ?? GetDieTomb();

    public Sprite GetDieTomb() => errorGroup.die!;

    public Sprite GetWalks(int group, int frame) => FrameOrIdle(group, Group(group).walks, frame);

    public Sprite GetGatherAction(int group, int frame) => FrameOrIdle(group, Group(group).gathers, frame);

    public Sprite GetRestAction(int group, int frame) => FrameOrIdle(group, Group(group).rests, frame);

    public Sprite GetGatherGrass(int frame) => sprGatherGrass[frame];

    public Sprite GetGatherStone(int frame) => sprGatherStone[frame];

    public Sprite GetScareCrow(int frame) => sprScarecrow[frame];

    public int GetRandomEnemyIndex() => Rand.Looks.Pick(nonPlayerGroup);

    public int GetRandomHeroEnemyIndex() => Rand.Looks.Pick(heroSprites);

    /// <summary>With <paramref name="tempMod"/>, a stand-in takes the place of a companion who is not yet back.</summary>
    public int GetSpriteGroupIndexByCharacter(PlayableCharacter pc, bool tempMod = false, bool isOpenTutorial = false)
    {
        if (pc == PlayableCharacter.Dummy)
            return StrawDummy;
        if (tempMod && !isOpenTutorial && UseTempSprite(pc))
            return pc == PlayableCharacter.Kalad ? StrawDummy : SheetGhost;

        int own = Array.FindIndex(spriteGroups, group => group.playableCharacter == pc);
        return own >= 0 ? own : Dailen;
    }

    public bool UseTempSprite(PlayableCharacter pc) =>
        pc is PlayableCharacter.Kalad or PlayableCharacter.Bell or PlayableCharacter.Lupinus && !UserCharacterDataManager.Instance.HasCharacter(pc);

    protected override void OnStart() =>
        nonPlayerGroup = [.. Enumerable.Range(0, spriteGroups.Length).Where(i => spriteGroups[i].playableCharacter == PlayableCharacter.None)];

    SpriteGroup Group(int index) => index < spriteGroups.Length ? spriteGroups[index] : errorGroup;

    Sprite FrameOrIdle(int group, Sprite[] frames, int frame) => frame < frames.Length ? frames[frame] : GetIdle(group);
}
