namespace Gumdrift.Scripts.Blocks;

// The stream that a cell lies in: where its pieces come from and where they go. It is fixed when the board is built.
public sealed partial class Square
{
    readonly HashSet<Side> directionRestriction = [];

    public Side direction => Description.direction ?? this.field.fieldData.direction;

    /// <summary>Whether new pieces enter the board here.</summary>
    public bool isEnterPoint { get; private set; }

    /// <summary>Where a piece falls to from here.</summary>
    public Square? nextSquare { get; private set; }

    public Square? teleportDestination { get; private set; }

    public Square? teleportOrigin { get; private set; }

    /// <summary>How many cells a piece can fall from here.</summary>
    public int orderInSequence { get; private set; }

    /// <summary>The cells upstream, nearest first.</summary>
    public Square[] sequenceBeforeThisSquare { get; private set; } = [];

    /// <summary>Whether the stream starts at an entry.</summary>
    public bool linkedEnterSquare => isEnterPoint || sequenceBeforeThisSquare is [.., { isEnterPoint: true }];

    /// <summary>Hides a piece until it has come in through this entry or teleport.</summary>
    public Mask? mask { get; set; }

    public Disperser? Spawner { get; set; }

    public bool IsDirectionRestricted(Side side) => directionRestriction.Contains(side);

    public bool IsBottom() => nextSquare == null;

    public bool IsHaveSolidAbove() => Array.Exists(sequenceBeforeThisSquare, static square => square.IsObstacle());

    /// <summary>Whether a piece upstream, or a new one, is going to come down here by itself.</summary>
    public bool IsFedFromAbove()
    {
        foreach (var square in sequenceBeforeThisSquare)
        {
            if (square.IsObstacle())
                return false;
            if (square.Item != null)
                return true;
        }

        return linkedEnterSquare;
    }

    /// <summary>Hands the piece to the furthest empty cell that it can fall to.</summary>
    public void CheckFallOut()
    {
        while (Item is { } falling && CanGoOut() && nextSquare is { Item: null } next && next.CanGoInto())
        {
            falling.ReplaceCurrentSquareToFalling(next);
            next.CheckFallOut();
        }
    }

    /// <summary>Drops a new piece into an empty entry.</summary>
    public void Refill()
    {
        if (Item != null || !CanGoInto())
            return;

        if (Spawner != null && !LevelData.THIS.IsTotalTargetReached())
            Spawner.Drop();
        else
            GenItem(falling: true);
    }

    /// <summary>Puts a new piece on the cell. A falling one comes in from outside. One of a kind asked for by name shows that it has appeared.</summary>
    public Item? GenItem(bool falling, ItemsTypes itemType = ItemsTypes.NONE, int color = Item.NoColor)
    {
        if (IsNone())
            return null;

        bool named = itemType != ItemsTypes.NONE;
        if (!named && falling && Spawner == null && !field.IngredientsByEditor
            && ItemIngredient.GetIngredientItem(field) is { } ingredient)
            (itemType, color) = (ItemsTypes.INGREDIENT, ingredient);

        if (System.ObjectPooler.Instance.GetPooledObject(ItemLayout.PoolName(itemType))?.Get<Item>() is not { } made)
        {
            Log.Error($"there is no {itemType} in pool ");
            return null;
        }

        made.PlaceOn(this, color);
        if (named)
            made.PlayAppear();
        if (falling)
            made.FallIn();

        return made;
    }

    internal void SetSeparatorsAndTeleport()
    {
        foreach (var side in Description.separators)
        {
            field.GetSquare(Place + side.Step())?.directionRestriction.Add(side.Opposite());
            directionRestriction.Add(side);
        }

        if (Description.teleportCoordinatesLinked is { } linked)
            (teleportDestination = field.GetSquare(linked))?.teleportOrigin = this;
    }

    internal void SetDirection()
    {
        if (IsNone())
            return;

        nextSquare = (teleportDestination ?? GetNeighbor(direction)) is { } next && !next.IsNone() ? next : null;
        isEnterPoint = teleportOrigin == null && (Description.enterSquare ?? field.GetSquare(Place - direction.Step()) == null);
    }

    internal void SetOrderInSequence()
    {
        orderInSequence = Follow(square => square.nextSquare).Count;
        sequenceBeforeThisSquare = [.. Follow(square => square.isEnterPoint ? null : square.GetPreviousSquare())];
    }

    Square? GetPreviousSquare() => teleportOrigin ?? GetAllNeghborsCross().FirstOrDefault(neighbor => neighbor.nextSquare == this);

    List<Square> Follow(Func<Square, Square?> step)
    {
        List<Square> path = [];
        for (var square = step(this); square != null; square = step(square))
        {
            if (path.Contains(square))
                throw new InvalidDataException($"Pieces would fall in a circle through row {square.row}, column {square.col}.");

            path.Add(square);
        }

        return path;
    }
}
