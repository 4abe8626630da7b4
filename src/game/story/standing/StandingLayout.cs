/// <summary>Builds the presenters of standing pictures. A picture is 1808 × 2048 and stands with its feet on its object.</summary>
public static class StandingLayout
{
    /// <summary>A portrait on a canvas, empty until it is given a character.</summary>
    public static StandingCharacter Portrait(IInScene parent, Place feet)
    {
        var root = parent.Box("Portrait", feet);
        var body = root.Icon(null, Center()).Named("Body").Pivoted(0.5f, 0);
        var portrait = root.Add(new StandingCharacter
        {
            imgMain = body,
            imgEmotion = body.Icon(null, Center()).Named("Face"),
            standingEmotions = [.. StandingResourceManager.Cast.Select(type => FaceAnchor(body, type))],
        });
        portrait.OffAll();
        return portrait;
    }

    /// <summary>A picture in the world, empty until it is given a character.</summary>
    public static StandingSprite InWorld(IInScene parent, int order, float x = 0, float y = 0)
    {
        var root = parent.Child("Standing", x, y);
        var body = root.SpriteView(null, order);
        return root.Add(new StandingSprite { sprr = body, sprrEmotion = body.SpriteView(null, order + 1) });
    }

    public static StandingRawImg Framed(IInScene parent, int order)
    {
        var root = parent.Child("Framed standing");
        var body = root.SpriteView(null, order);
        return root.Add(new StandingRawImg { sprrTarget = body, sprrEmotion = body.SpriteView(null, order + 1), transCamera = root.Child("Camera") });
    }

    static StandingEmotion FaceAnchor(Image body, CharacterType type)
    {
        var offset = new StandingResource(type).vecEmotion * Screen.PixelsPerUnit;
        return new StandingEmotion(type, body.Box($"{type}", Bottom(offset.Y, offset.X)));
    }
}
