using Gumdrift.Scripts.System;

namespace Gumdrift.Scripts.Items;

/// <summary>What a piece is made of: the body that is animated, the picture on it and the pictures of its colours.</summary>
public sealed record ItemParts(ItemsTypes Type, SceneObject Body, SpriteView View, Animator Animator, Sprite[] Sprites);

/// <summary>One stay of a pooled piece on the board. Hold this across a wait: the same object may be another piece by then.</summary>
public readonly struct ItemLife(Item item, int instanceID)
{
    public Item? Item => item.IsInPlay && item.instanceID == instanceID ? item : null;
}

/// <summary>A piece. From the moment that it leaves the pool until it returns, it is the piece of exactly one cell.</summary>
public abstract partial class Item(ItemParts parts) : Component, ISquareItemCommon, IMarmaladeTargetable
{
    /// <summary>The colour of a piece that matches nothing; asked for, it means a random one.</summary>
    public const int NoColor = -1;

    const float ProtectionTime = 0.5f;

    public Square square = null!;

    /// <summary>The level placed this piece.</summary>
    public bool tutorialItem;
    public bool tutorialUsableItem;
    public ItemForEditor? itemForEditor;

    /// <summary>A new bonus is safe from the match that made it for a moment.</summary>
    public bool dontDestroyForThisCombine;

    /// <summary>Tells the battle's matches apart. It is new each time the piece leaves the pool.</summary>
    public int instanceID { get; private set; }

    public ItemsTypes currentType => parts.Type;

    /// <summary>The bonus that this piece is about to turn into.</summary>
    public ItemsTypes NextType { get; set; }

    /// <summary>A developer's override. Another type replaces the piece at once; NONE destroys a bonus.</summary>
    public ItemsTypes debugType
    {
        get => currentType;
        set
        {
            if (value == currentType || this is ItemIngredient || NextType != ItemsTypes.NONE)
                return;

            Log.Info("ChangeType");
            NextType = value;
            if (ChangeType(protect: true, destroyBlock: true) == null)
                DestroyItem();
        }
    }

    /// <summary>An <see cref="ItemColor"/>, or <see cref="NoColor"/>.</summary>
    public int color { get; private set; }

    /// <summary>Takes part in matches.</summary>
    public virtual bool Combinable => true;

    /// <summary>May be swapped with a bonus where that makes no match.</summary>
    public virtual bool CombinableWithBonus => true;

    public bool IsBonus => currentType is >= ItemsTypes.MULTICOLOR and <= ItemsTypes.HORIZONTAL_STRIPED;

    public bool IsInPlay => IsAlive && Object.IsActive;

    public ItemLife Life => new(this, instanceID);

    public FieldBoard field => square.field;

    public SpriteView View => parts.View;

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>What goals call this sort of piece.</summary>
    public string Tag => currentType == ItemsTypes.INGREDIENT ? nameof(ItemsTypes.INGREDIENT) : nameof(Item);

    public SceneObject? GetMarmaladeTarget { get; set; }

    public Item GetItem => this;

    protected static LevelManager Manager => LevelManager.THIS;

    protected static SoundBase Sounds => SoundBase.Instance;

    protected Sprite[] Sprites => parts.Sprites;

    protected SceneObject Body => parts.Body;

    protected Animator anim => parts.Animator;

    public bool IsBottom() => square.IsBottom();

    public IEnumerable<SpriteView> GetSpriteRenderers() => [View];

    public void GenColor() => SetColor(ColorGenerator.GenColor(square));

    /// <summary>A colour that the piece has no picture for is ignored.</summary>
    public void SetColor(int newColor)
    {
        if (newColor < 0 || newColor >= Sprites.Length)
            return;

        View.Sprite = Sprites[newColor];
        color = Combinable ? newColor : NoColor;
        CanUseBlock(Manager.Battle.CanUseColor(color));
    }

    /// <summary>Grays a plain piece that nobody can use, except in a lesson.</summary>
    public void CanUseBlock(bool use) =>
        View.Color = use || currentType != ItemsTypes.NONE || Manager.Battle.IsTutorialBattle ? Color.White : Color.Gray;

    public void SetType(ItemsTypes type, bool destroyBlock)
    {
        NextType = type;
        ChangeType(protect: false, destroyBlock);
    }

    public void SetTypeByTutorial(ItemsTypes type, int newColor, bool destroyBlock) => Replace(type, newColor, protect: false, destroyBlock);

    /// <summary>Answers the piece of <see cref="NextType"/> that takes this one's place. One that is going off changes afterwards.</summary>
    public Item? ChangeType(bool protect, bool destroyBlock)
    {
        if (NextType == ItemsTypes.NONE || destroying)
            return null;

        if (NextType == ItemsTypes.MULTICOLOR && Manager.gameStatus != GameState.PrepareGame)
            Sounds.PlaySkillChangeBlock();

        return Replace(NextType, color, protect, destroyBlock);
    }

    /// <summary>Takes the piece off the board at once, with no effect of any kind.</summary>
    public void Discard()
    {
        if (square.Item == this)
            square.Item = null;

        ObjectPooler.Instance.PutBack(Object);
    }

    internal void PlaceOn(Square cell, int newColor)
    {
        (square, cell.Item, Position) = (cell, this, cell.Position);
        instanceID = Manager.NextItemID();
        SetColor(newColor == NoColor && Combinable ? ColorGenerator.GenColor(cell) : Math.Clamp(newColor, 0, Sprites.Length - 1));
        LevelData.THIS.SetItemTarget(this);
        OnPlaced();
    }

    /// <summary>The piece has its cell and its colour.</summary>
    protected virtual void OnPlaced() { }

    protected override void OnEnable() => InitItem();

    /// <summary>Forgets the last stay on the board.</summary>
    protected virtual void InitItem()
    {
        destroying = effectRunning = destroyNext = globalExplEffect = falling = dragThis = false;
        tutorialItem = tutorialUsableItem = dontDestroyForThisCombine = false;
        (NextType, GetMarmaladeTarget, itemForEditor, explodedItem) = (ItemsTypes.NONE, null, null, null);
        waypoints.Clear();
        ResetLook();
    }

    Item? Replace(ItemsTypes type, int newColor, bool protect, bool destroyBlock)
    {
        NextType = ItemsTypes.NONE;
        if (square.GenItem(falling: false, type, newColor) is not { } made)
            return null;

        if (Manager.gameStatus != GameState.PrepareGame)
            made.Appear();
        if (protect)
            made.StartRoutine(made.Protect());
        if (falling)
            made.TakeOverFall(this);

        Discard();
        if (destroyBlock)
            made.square.DestroyBlock();

        return made;
    }

    IEnumerator<Wait> Protect()
    {
        dontDestroyForThisCombine = true;
        yield return YieldCache.WaitForSeconds(ProtectionTime);
        dontDestroyForThisCombine = false;
    }
}
