/// <summary>The sorting orders of the tower's world. Characters and puppets stand between the shadows and the gloom.</summary>
static class TowerOrder
{
    public const int Sky = -300;
    public const int Room = -200;
    public const int Shadow = -100;
    public const int Sparks = 100;
    public const int Gloom = 110;
    public const int Fog = 120;
    public const int Door = 130;
    public const int Seal = 135;
    public const int Stonework = 140;
    public const int Roof = 150;
    public const int Controls = 160;
    public const int Coins = 170;
}
