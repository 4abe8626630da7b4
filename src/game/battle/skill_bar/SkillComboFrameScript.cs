/// <summary>The frame round a linked pair or triple of skill blocks.</summary>
public sealed class SkillComboFrameScript : Component
{
    public required ShaderController shader;

    public void SetEnable(bool isOn) => shader.SetEnable(isOn);

    public void SetAlphaOutlineColor(Color color) => shader.SetAlphaOutlineColor(color);

    public void OnOffDistortion(bool isOn) => shader.OnOffDistortion(isOn);
}
