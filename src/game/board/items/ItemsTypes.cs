namespace Gumdrift.Scripts.Items;

/// <summary>A kind of piece. NONE is the plain one and 1 to 5 are the bonuses; where a rule wants the highest, it goes by these numbers.</summary>
public enum ItemsTypes
{
    NONE,
    MULTICOLOR,
    MARMALADE,
    PACKAGE,
    VERTICAL_STRIPED,
    HORIZONTAL_STRIPED,
    INGREDIENT,
    SPIRAL,
    TimeBomb,
}
