/*
 * Copies the look of a sprite view into a separate flying image, so the original can be destroyed
 * at once. Launch registers the flight in the level manager's animateItems and starts a tween;
 * Land takes it off that list and destroys the image when the tween completes.
 */
namespace Gumdrift.Scripts.TargetScripts.TargetSystem;

/// <summary>Something broken or collected, flying to its goal on the display or, without one, tossed away. The turn waits for it.</summary>
public sealed class AnimateItems : Component
{
    const float FlightTime = 0.4f;
    const float ArcHeight = 1.1f;
    static readonly Vector3 Toss = new(0.7f, -0.9f, 0);

    /// <summary>The cell that was hit.</summary>
    public Square? linkObject { get; private init; }

    public static void Launch(SpriteView original, Square? hit = null)
    {
        var from = original.Object.Position;
        var image = new SceneObject("Flying") { Position = from }
            .Add(new SpriteView { Sprite = original.Sprite, SlicedSize = original.SlicedSize, Order = BoardOrder.Flying })
            .Turned(original.Object.Rotation);
        var flight = image.Add(new AnimateItems { linkObject = hit });
        LevelManager.THIS.animateItems.Add(flight);

        // The goal's position is read once, at launch. Null means that no goal on display
        // recognises the picture.
        var to = TargetGUI.GetTargetGUIPosition(original) ?? from + Toss;
        float angle = image.Object.Rotation;
        Tween.Over(image, FlightTime, t =>
        {
            // The term 4t(1 - t) is 0 at both ends and 1 at t = 0.5, so the path rises 1.1 above
            // the straight line halfway and still ends exactly on the target.
            image.Object.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * ArcHeight * 4 * t * (1 - t);
            // The image ends at 0.45 of its size, turned by 70. The cubic ease keeps it visible
            // for long: alpha is still 0.875 at halfway.
            image.Scaled(1 - 0.55f * t).Turned(angle - 70 * t).Alpha = 1 - Ease.InCubic.At(t);
        }).OnComplete(flight.Land);
    }

    void Land()
    {
        LevelManager.THIS.animateItems.Remove(this);
        Object.Destroy();
    }
}
