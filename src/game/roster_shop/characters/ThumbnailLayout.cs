/// <summary>A character's face on a square of its element, with its stars along the lower edge.</summary>
public sealed record ThumbnailLayout(Image Background, Image Face, Image Element, SceneObject[] Stars)
{
    /// <summary>The place must be a square with a size; 200 is the pictures' own.</summary>
    public static ThumbnailLayout Build(IInScene parent, Place place)
    {
        var background = parent.Image("frames/thumb-back#Gray", place);
        float side = background.Object.Size.X;
        var face = background.Box("Window", Fill(side * 0.055f)).Clipping(side * 0.12f).Icon(null, Fill());
        var element = background.Image("icons/element#Gray", Center(-side * 0.38f, side * 0.38f)).Scaled(side * 0.0027f);
        var row = background.Row(BottomBand(-side * 0.07f, side * 0.24f), gap: -side * 0.05f);
        var stars = Enumerable.Range(0, CharacterLooks.Stars).Select(_ => row.Icon("icons/star#lit", Center().Size(side * 0.24f)).Object);
        return new ThumbnailLayout(background, face, element, [.. stars]);
    }

    /// <summary>A thumbnail that opens its character's detail screen.</summary>
    public static UI_CharacterSimpleIcon SimpleIcon(IInScene parent, Place place)
    {
        var (background, face, element, stars) = Build(parent, place);
        var icon = background.Add(new UI_CharacterSimpleIcon
        {
            imgSDCharacter = face,
            imgElemental = element,
            imgCharacterBG = background,
            objStars = stars,
        });
        background.Clickable(icon.OnClickCharacter);
        return icon;
    }
}
