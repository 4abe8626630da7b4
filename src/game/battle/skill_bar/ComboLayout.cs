/// <summary>The combo counter, in the air above the two sides.</summary>
static class ComboLayout
{
    const int Order = 290;

    static readonly Vector2 OnScreen = new(Screen.Width / 2f, 1900);

    public static ComboScript Build(IInScene parent)
    {
        var holder = parent.Child("Combo holder");
        // The counter comes to rest at RestPosition inside this holder, so taking that offset off
        // here makes it rest exactly at OnScreen.
        holder.Position = Camera.Main.ScreenToWorld(OnScreen).XY().WithZ() - ComboScript.RestPosition;

        var counter = holder.Child("Combo");
        var word = Canvas.InWorld(counter, "Word", Order).Hidden();
        word.Image("battle/combo-streak", Center(0, -8));
        word.Label(Style.Banner.Sized(76).Left with { Gradient = null }, Center(150, -14).Size(340, 100), new Phrase("콤보!", "Combo!")).Italic = true;

        // Both digits start at RestScale because the first slide leaves their scale alone. The
        // tens stand 0.9 to the left of the ones, and both have a higher order than the word.
        return counter.Add(new ComboScript
        {
            numbers = Content.Frames("battle/digit"),
            sprTen = counter.SpriteView(null, Order + 1, x: -1.85f).Scaled(ComboScript.RestScale),
            sprFrist = counter.SpriteView(null, Order + 2, x: -0.95f).Scaled(ComboScript.RestScale),
            sprCombo = word,
        });
    }
}
