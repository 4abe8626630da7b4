/// <summary>Places on the screen that things in the world fly to.</summary>
public sealed class UI_Positions : Component
{
    public required SceneObject objPosLobbyCoin;

    public Vector3 GetLobbyCoinWorldPosition() => Camera.Main.ScreenToWorld(objPosLobbyCoin.Position);
}
