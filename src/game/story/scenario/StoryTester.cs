/// <summary>A developer's aid that holds a picture where a lone speaker would stand.</summary>
public sealed class StoryTester : Component
{
    public required List<SceneObject> targetCharacter;

    protected override void OnFrame() => targetCharacter[0].Position = PositionConverter.Instance.GetCenterDownPosition();
}
