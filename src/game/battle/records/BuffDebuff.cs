/// <summary>A timed effect on a battler.</summary>
public enum BuffDebuff
{
    None = -1,
    Stun,
    PowerUp,
    PowerDown,
    Burn,
    Shock,
    Test_5,
}
