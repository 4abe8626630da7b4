namespace Gumdrift.Scripts.Level;

/// <summary>What a dispenser can drop.</summary>
public enum Spawners { None, SpiralBlock, TimeBomb, Ingredient, HORIZONTAL_STRIPED, VERTICAL_STRIPED, MARMALADE, MULTICOLOR }

/// <summary>The side of its cell that a dispenser stands on.</summary>
public enum RotationType { Top, Bottom, Left, right }

/// <summary>A dispenser's two kinds of drop, each with its chance from 0 to 1.</summary>
public sealed class SingleSpawn
{
    public Spawners SpawnersType, SpawnersType_2;
    public float SpawnPersentage, SpawnPersentage_2;
    public IngredientSpawner IngredentSpawner_01 = new(), IngredentSpawner_02 = new();
    public RotationType rotationType;
}

/// <summary>Which of the two ingredients a dispenser holds.</summary>
public sealed record IngredientSpawner(bool Ingredient_01 = false, bool Ingredient_02 = false);
