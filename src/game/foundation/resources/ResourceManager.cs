using Gumdrift.Scripts.Core;

/// <summary>The pictures and colours that screens share, by element, character, tier or count.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    const int ChestTiers = 3;

    /// <summary>The tint of a figure that is being hit.</summary>
    public readonly Color damagedColor = Color.Hex("#ff6a6a");

    readonly Color[] blockBackgroundColor = [Color.Hex("#3b2b63"), Color.Hex("#1f4a4e"), Color.Hex("#532c33"), Color.Hex("#3a4478")];
    readonly Color[] itemColors = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Purple, Palette.Blue, Color.Hex("#ff9440")];
    readonly Color[] elementalColors = [Palette.Red, Palette.Green, Palette.Blue, Palette.Purple, Palette.Yellow, Color.Hex("#a9a4bd")];
    readonly TextGradient cgDamageDefault = new(Color.White, Palette.Lilac);

    readonly Sprite[] buffDebuffIcon = FramesNamedAfter<BuffDebuff>("icons/buff");
    readonly Sprite[] skillBlockBack = FramesNamedAfter<Elemental>("frames/skill-back");
    readonly Sprite[] skillBlockFrame = FramesNamedAfter<Elemental>("frames/skill-frame");
    readonly Sprite[] sprCharacterElementalBack = FramesNamedAfter<Elemental>("frames/card-back");
    readonly Sprite[] sprElementalIcon = FramesNamedAfter<Elemental>("icons/element");
    readonly Sprite[] sprChangePanel = FramesNamedAfter<Elemental>("frames/panel");
    readonly Sprite[] sprThumnailEleBack = FramesNamedAfter<Elemental>("frames/thumb-back");
    readonly Sprite[] sprElementalNameColorBack = FramesNamedAfter<Elemental>("frames/name-back");
    readonly Sprite[] sprElementalBubble = FramesNamedAfter<Elemental>("frames/bubble");
    readonly Sprite[] enemyActionIcon = Content.Frames("icons/action");
    readonly Sprite[] sprCharacterStarFrame = Content.Frames("frames/card-frame");
    readonly Sprite[] sprStarGroups = Content.Frames("icons/star-row");
    readonly Sprite[] sprMultipleSmall = Content.Frames("icons/multiple");
    readonly Sprite[] sprTierChestOpen = Chests("stage", "open"), sprTierChestClose = Chests("stage", "closed");
    readonly Sprite[] sprTierShopChestOpen = Chests("shop", "open"), sprTierShopChestClose = Chests("shop", "closed");
    readonly Sprite[] sprChapterBoss = Figures("portrait", "voraka", "briar-mother", "mirda", "shavarma");
    readonly Sprite[] sprSDThumnails = Figures("thumb", "adel", "kalad", "lisian", "bell", "lupinus", "pia", "pipa", "laham", "skeleton", "celine");
    /// <summary>The stand-ins who fight for companions not yet back, as their figures show them: the straw dummy, and the sheet ghost.</summary>
    readonly Sprite sprTempDummyThumnail = Content.Sprite("figures/straw-dummy#thumb"), sprTempGhostThumnail = Content.Sprite("figures/sheet-ghost#thumb");
    readonly Sprite sprStar = Content.Sprite("icons/star#lit"), sprUnStar = Content.Sprite("icons/star#unlit");

    public Color GetBlockBackColor(int background) => blockBackgroundColor[background];

    public Color GetColor(ItemColor color) => itemColors[(int)color];

    public Color GetColorElemental(Elemental ele) => elementalColors[(int)ele];

    public TextGradient GetDamageGradColor(ItemColor color) => new(Color.White, Maths.Lerp(GetColor(color), Color.White, 0.2f));

    public TextGradient GetDamageGradColorDefault() => cgDamageDefault;

    public Font GetNormalDamageFont() => Fonts.Heavy;

    public Font GetElementalDamageFont() => Fonts.Heavy with { Weight = 0.04f, Outline = 0.08f };

    public Sprite GetBuffDebuffIcon(BuffDebuff type) => buffDebuffIcon[(int)type];

    public Sprite GetEnemyAction(int action) => enemyActionIcon[action];

    public Sprite GetSkillBlockBack(Elemental ele) => skillBlockBack[(int)ele];

    public Sprite GetSkillBlockFrame(Elemental ele) => skillBlockFrame[(int)ele];

    public Sprite GetElementalBackground(Elemental ele) => sprCharacterElementalBack[(int)ele];

    public Sprite GetElementalIcon(Elemental ele) => sprElementalIcon[(int)ele];

    public Sprite GetElementalPanel(Elemental ele) => sprChangePanel[(int)ele];

    public Sprite GetElementalThumnailBackground(Elemental ele) => sprThumnailEleBack[(int)ele];

    public Sprite GetElementalNameBack(Elemental ele) => sprElementalNameColorBack[(int)ele];

    public Sprite GetElementalBubble(Elemental ele) => sprElementalBubble[(int)ele];

    public Sprite GetSpriteStar() => sprStar;

    public Sprite GetSpriteUnStar() => sprUnStar;

    /// <summary>Entry 0 shows one star.</summary>
    public Sprite GetStarGroup(int star) => sprStarGroups[star];

    public Sprite GetCharacterStarFrame(int star) => sprCharacterStarFrame[Math.Min((star + 1) / 2, sprCharacterStarFrame.Length - 1)];

    public Sprite GetMuliple(int multiple) => sprMultipleSmall[multiple switch { 3 => 1, 5 => 2, _ => 0 }];

    public Sprite GetTierChestOpen(int tier) => sprTierChestOpen[tier];

    public Sprite GetTierChestClose(int tier) => sprTierChestClose[tier];

    public Sprite GetTierShopChestOpen(int tier) => sprTierShopChestOpen[tier];

    public Sprite GetTierShopChestClose(int tier) => sprTierShopChestClose[tier];

    public Sprite GetBossThumnail(int chapter) => sprChapterBoss[chapter];

    public Sprite GetCharacterThumnail(PlayableCharacter ch, bool canTemp) =>
        !canTemp || !SDSpriteManager.Instance.UseTempSprite(ch) ? sprSDThumnails[(int)ch]
        : ch == PlayableCharacter.Kalad ? sprTempDummyThumnail : sprTempGhostThumnail;

    public Sprite GetSDThumnailByCharacterType(CharacterType type) => sprSDThumnails[(int)(type switch
    {
        CharacterType.Kalad_Normal => PlayableCharacter.Kalad,
        CharacterType.Lisian_Normal => PlayableCharacter.Lisian,
        CharacterType.Bell_Normal => PlayableCharacter.Bell,
        CharacterType.Lupinus_Black => PlayableCharacter.Lupinus,
        CharacterType.Pia => PlayableCharacter.Pia,
        CharacterType.Pipa => PlayableCharacter.Pipa,
        CharacterType.Laham => PlayableCharacter.Laham,
        CharacterType.Skeleton => PlayableCharacter.Skeleton,
        _ => PlayableCharacter.Adel,
    })];

    public Sprite? GetItemSprite(UserItemType type, int index) =>
        AddressableManager.Instance.GetSpriteByAtlas(AtlasType.Currency, StringBuildManager.Instance.GetItemIconName(type, index));

    public Sprite GetBattleBackground(int chapter, bool isBoss) => AddressableManager.Instance.GetSpriteByLabel(
        AddressabelLabel.Battle_Background, StringBuildManager.Instance.GetBattleBackgroundName(chapter, isBoss));

    /// <summary>The frames that are named after an enumeration's values, in their order.</summary>
    static Sprite[] FramesNamedAfter<T>(string picture) where T : struct, Enum =>
        [.. Enum.GetNames<T>().Where(name => name != "None").Select(name => Content.Sprite($"{picture}#{name}"))];

    static Sprite[] Chests(string kind, string frame) =>
        [.. Enumerable.Range(0, ChestTiers).Select(tier => Content.Sprite($"chests/{kind}-{tier}#{frame}"))];

    static Sprite[] Figures(string frame, params string[] names) => [.. names.Select(name => Content.Sprite($"figures/{name}#{frame}"))];
}
