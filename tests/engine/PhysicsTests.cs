/*
 * Checks ray and point queries against boxes under a field scaled by 2, so that local places and
 * sizes double in the world.
 */
namespace Towerwake.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void Queries_see_active_boxes_of_a_layer_where_they_are_now_nearest_first()
    {
        var field = new SceneObject("Field").Scaled(2);
        HitBox Box(string name, float x, string layer = "Item") => field.Child(name, x).Add(new HitBox { Layer = layer, Size = new(0.8f) });
        var far = Box("far", 9);
        Box("start", 0);
        Box("near", 1);
        Box("hidden", 1.5f).Hidden();
        Box("other", 1, "BlockTouch");
        far.Object.LocalPosition = new Vector3(2, 0, 0);

        List<Hit> hits = [];
        // Far was moved to 2, so it spans 3.2 to 4.8 and its near side lies just within the ray's
        // 3.3.
        Physics.AlongRay(Vector2.Zero, Vector2.UnitX, 3.3f, "Item", hits);
        Assert.Equal(["start", "near", "far"], hits.Select(hit => hit.Box.Object.Name));
        Assert.Same(far, Physics.AtPoint(new Vector2(4.7f, 0.7f), "Item"));
        // Only the hidden box, spanning 2.2 to 3.8, covers this point; near ends at 2.8.
        Assert.Null(Physics.AtPoint(new Vector2(3, 0), "Item"));
    }
}
