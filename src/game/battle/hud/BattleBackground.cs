/// <summary>The scenery behind the figures.</summary>
public sealed class BattleBackground : Component
{
    public required SpriteView sprBackground;

    public void SetBackground(int index, bool hasBoss) => sprBackground.Sprite = ResourceManager.Instance.GetBattleBackground(index, hasBoss);

    /// <summary>Marks the start of a cascade or a skill. The scenery stays sharp.</summary>
    public void DefaultToBlur() { }

    /// <summary>Marks the end of a turn or a skill.</summary>
    public void BlurToDefault() { }
}
