/// <summary>A widget whose character can be dragged to a party slot.</summary>
public abstract class DraggableCharacter : Component, IDragHandler
{
    public PlayableCharacter character;
    public required bool isBeforeStage;

    IFormationPanel Panel => isBeforeStage ? CharacterChangeCanvasStage.Instance : CharacterChangeCanvas.Instance;

    public void OnDragBegin(Drag drag) => Panel.BeginDraging(character, drag.Position);

    public void OnDrag(Drag drag) => Panel.OnDraging(drag.Position);

    public void OnDragEnd(Drag drag) => Panel.EndDraging(drag.Position);
}

/// <summary>The figure that follows the pointer.</summary>
public sealed class DragCharacter : Component
{
    public PlayableCharacter character;
    public required Image imgSDCharacter;

    public void SetCharacter(PlayableCharacter _character)
    {
        character = _character;
        imgSDCharacter.ShowFigure(character, standIn: true);
    }
}
