/*
 * Decides what an entry's dispenser lets fall and has its cell create it. Square.Refill calls Drop
 * while the level's targets are unmet. If either kind is an ingredient, that slot alone decides,
 * by need; otherwise a weighted draw picks one of the two kinds or a plain piece. Both ways end in
 * the private Drop, which animates the body and calls GenItem.
 */
using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.Blocks;

/// <summary>The dispenser over an entry, which now and then drops something other than a plain piece.</summary>
public sealed class Disperser(Square square, SingleSpawn spawn, Animator animator) : Component
{
    Spawners Prev;
    bool SpawnOneByOne;

    public static ItemsTypes TypeOf(Spawners kind) => kind switch
    {
        Spawners.SpiralBlock => ItemsTypes.SPIRAL,
        Spawners.TimeBomb => ItemsTypes.TimeBomb,
        Spawners.Ingredient => ItemsTypes.INGREDIENT,
        Spawners.HORIZONTAL_STRIPED => ItemsTypes.HORIZONTAL_STRIPED,
        Spawners.VERTICAL_STRIPED => ItemsTypes.VERTICAL_STRIPED,
        Spawners.MARMALADE => ItemsTypes.MARMALADE,
        Spawners.MULTICOLOR => ItemsTypes.MULTICOLOR,
        _ => ItemsTypes.NONE,
    };

    /// <summary>
    /// The first slot is tested first, so with ingredients in both, only the first one's settings
    /// count.
    /// </summary>
    public void Drop()
    {
        if (spawn.SpawnersType == Spawners.Ingredient)
            GenIngredientOneByOne(spawn.IngredentSpawner_01);
        else if (spawn.SpawnersType_2 == Spawners.Ingredient)
            GenIngredientOneByOne(spawn.IngredentSpawner_02);
        else
            Drop(TypeOf(getSpawnersProbability()), Item.NoColor);
    }

    /// <summary>Draws what to drop. A dispenser of two kinds never drops the same one twice running.</summary>
    public Spawners getSpawnersProbability()
    {
        // With shares of 0.2 for the second kind and 0.3 for the first, a draw of 0.1 gives the
        // second, 0.4 the first and 0.5 or more a plain piece.
        float draw = Rand.Value;
        var kind = draw < spawn.SpawnPersentage_2 ? spawn.SpawnersType_2
            : draw < spawn.SpawnPersentage_2 + spawn.SpawnPersentage ? spawn.SpawnersType
            : Spawners.None;
        if (spawn.SpawnersType == Spawners.None || spawn.SpawnersType_2 == Spawners.None)
            return kind;

        // A repeat becomes a plain piece and leaves Prev alone, so that kind stays barred until
        // the other kind or None is drawn.
        return kind == Prev ? Spawners.None : Prev = kind;
    }

    /// <summary>
    /// Acts on every other call, starting with the first. The calls between drop nothing, so the
    /// entry stays empty until Refill comes again.
    /// </summary>
    void GenIngredientOneByOne(IngredientSpawner holds)
    {
        SpawnOneByOne = !SpawnOneByOne;
        if (!SpawnOneByOne)
            return;

        var goals = LevelData.THIS.GetTargetsByAction(CollectingTypes.ReachBottom).ToList();
        int? kind = holds switch
        {
            (true, false) => 0,
            (false, true) => 1,
            (true, true) when goals.Count > 0 => ItemIngredient.KindOf(Rand.Pick(goals)),
            _ => null,
        };

        // An ingredient falls only if the level has a goal of that kind which is still short on
        // this board; otherwise a plain piece falls.
        if (kind is { } wanted && goals.Exists(goal => ItemIngredient.KindOf(goal) == wanted && ItemIngredient.IsShort(goal, square.field)))
            Drop(ItemsTypes.INGREDIENT, wanted);
        else
            Drop(ItemsTypes.NONE, Item.NoColor);
    }

    void Drop(ItemsTypes type, int color)
    {
        if (type != ItemsTypes.NONE)
            animator.Play(SquareLayout.DropState);

        square.GenItem(falling: true, type, color);
    }
}
