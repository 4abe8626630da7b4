/// <summary>Where the stamina widget sits.</summary>
public enum StaminaPos
{
    Lobby,
    Left,
    Out,
}
