/// <summary>The element of a party member or an enemy.</summary>
public enum Elemental
{
    Red,
    Green,
    Blue,
    Purple,
    Yellow,
    Gray,
}
