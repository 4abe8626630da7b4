/*
 * Checks that character pictures are laid out alike on a canvas and in the world, and that world
 * pictures fit the camera. The first test sets the same character and emotion on one portrait and
 * one world picture and compares where the face lies on the body; the second covers zoom and
 * framing.
 */
namespace Towerwake.Tests;

public sealed class StandingTests
{
    [Fact]
    public void Every_face_lands_on_the_same_spot_of_its_body_on_a_canvas_and_in_the_world()
    {
        using var game = GameDriver.Loaded();
        var portrait = StandingLayout.Portrait(Canvas.Overlay("Portraits", 0), Place.Center());
        var picture = StandingLayout.InWorld(new SceneObject("Stage"), order: 4);
        foreach (var type in StandingResourceManager.Cast)
        {
            // GetValues returns the emotions in order of value, so Skip(1) leaves out the lowest.
            foreach (var emotion in Enum.GetValues<Emotion>().Skip(1))
            {
                portrait.OnCharacter(type);
                portrait.SetEmotion(emotion);
                picture.OnEnableSprite(type, emotion);

                // The offset between the two sprites is the reference. Both layouts must match it
                // to within one pixel, with 100 pixels to a world unit.
                var offset = picture.sprrEmotion.Sprite!.OffsetFrom(picture.sprr.Sprite!);
                var onCanvas = portrait.imgEmotion.Object.ScreenRect.Center - portrait.imgMain.Object.ScreenPosition;
                Assert.Equal($"standing/{type}#{emotion.ToString().ToLowerInvariant()}", portrait.imgEmotion.Sprite!.Path);
                Assert.True(Vector2.Distance(offset, onCanvas) < 1, $"{type} {emotion} on the canvas");
                Assert.True(Vector2.Distance(offset, picture.sprrEmotion.Object.LocalPosition.XY() * 100) < 1, $"{type} {emotion} in the world");
            }
        }

        portrait.standingEmotions.Clear();
        portrait.SetEmotion(Emotion.Smile);
        Assert.False(portrait.imgEmotion.Enabled);
        Assert.ThrowsAny<ArgumentException>(() => portrait.OnCharacter(CharacterType.None));
    }

    [Fact]
    public void World_pictures_follow_the_zoom_and_are_framed_by_their_borders()
    {
        using var game = GameDriver.Loaded();
        var stage = new SceneObject("Stage");
        var picture = StandingLayout.InWorld(stage, order: 4);
        Camera.Main.HalfHeight = 9;
        picture.OnEnableSprite(CharacterType.Pia, Emotion.None);
        // The scale shrinks with the view: 1.1 at a half height of 11.04 becomes about 0.897 at 9.
        Assert.Equal(1.1f * 9 / 11.04f, picture.Object.LocalScale.X, 4);
        Assert.Null(picture.sprrEmotion.Sprite);

        // This picture's borders are 392 from the left and 0 from the top.
        var framed = StandingLayout.Framed(stage, order: 0);
        framed.SetSprite(CharacterType.Shavarma, Emotion.Smile);
        Assert.Equal(new Vector3(0, -10.24f, 0), framed.sprrTarget.Object.LocalPosition);
        Assert.Equal(new Vector3(0, 5.12f, -10), framed.transCamera.LocalPosition);
    }
}
