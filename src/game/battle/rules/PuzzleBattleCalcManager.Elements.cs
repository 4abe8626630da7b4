public sealed partial class PuzzleBattleCalcManager
{
    const float AdvantageFactor = 2;
    const float DisadvantageFactor = 0.5f;

    /// <summary>
    /// Colours outside the five become Gray, which has no strength or weakness and so gets a factor
    /// of 1.
    /// </summary>
    public static Elemental ConvertColorToElemental(ItemColor color) => color switch
    {
        ItemColor.Red => Elemental.Red,
        ItemColor.Yellow => Elemental.Yellow,
        ItemColor.Green => Elemental.Green,
        ItemColor.Purple => Elemental.Purple,
        ItemColor.Blue => Elemental.Blue,
        _ => Elemental.Gray,
    };

    /// <summary>
    /// Not a full inverse of the method above: Gray has no colour of its own and comes out as Red.
    /// </summary>
    public static ItemColor ConvertElementalToColor(Elemental elemental) => elemental switch
    {
        Elemental.Yellow => ItemColor.Yellow,
        Elemental.Green => ItemColor.Green,
        Elemental.Purple => ItemColor.Purple,
        Elemental.Blue => ItemColor.Blue,
        _ => ItemColor.Red,
    };

    /// <summary>
    /// The number is the ItemColor value, not the Elemental one.
    /// </summary>
    public static int GetElementalToColorIndex(Elemental elemental) => (int)ConvertElementalToColor(elemental);

    public static bool IsElementalDamageUP(Elemental owner, Elemental target) =>
        BeatsInTriangle(owner, target) || (owner, target) is (Elemental.Purple, Elemental.Yellow) or (Elemental.Yellow, Elemental.Purple);

    /// <summary>
    /// Purple and Yellow are left out because each has the advantage over the other, so no pairing
    /// is both up and down.
    /// </summary>
    public static bool IsElementalDamageDown(Elemental owner, Elemental target) => BeatsInTriangle(target, owner);

    /// <summary>
    /// Red on Green gives 2, Green on Red 0.5, and Red on Red or on Purple 1.
    /// </summary>
    public static float ElementFactor(Elemental owner, Elemental target) =>
        IsElementalDamageUP(owner, target) ? AdvantageFactor : IsElementalDamageDown(owner, target) ? DisadvantageFactor : 1;

    static bool BeatsInTriangle(Elemental winner, Elemental loser) =>
        (winner, loser) is (Elemental.Red, Elemental.Green) or (Elemental.Green, Elemental.Blue) or (Elemental.Blue, Elemental.Red);
}
