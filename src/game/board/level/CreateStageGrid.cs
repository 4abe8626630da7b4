namespace Gumdrift.Scripts.Level;

/// <summary>A developer's aid that fills a parent with one copy of a template for each cell of a board.</summary>
public sealed class CreateStageGrid(SceneObject parentTransform, Func<SceneObject, SceneObject> template) : Component
{
    public readonly List<SceneObject> listGrid = [];

    public void CreateGrid(int col, int row)
    {
        listGrid.Clear();
        for (int i = 0; i < col * row; i++)
            listGrid.Add(Scenes.Assemble(() => template(parentTransform)));
    }
}
