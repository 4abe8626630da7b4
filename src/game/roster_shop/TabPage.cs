/// <summary>What the character, shop and chest tabs of the hub have in common.</summary>
static class TabPage
{
    /// <summary>The room between the hub's top bar and its tab bar.</summary>
    public static Place Area => Fill(0, 230, 0, 220);

    /// <summary>A list from a height down to the tab bar, with a brass rule to slide under.</summary>
    public static ScrollList List(IInScene page, float top, int columns, float gap)
    {
        const float TabBarOverlap = 24;
        var list = page.ScrollList(Fill(0, top, 0, -TabBarOverlap), columns, gap);
        list.Solid(Palette.Ink, TopBand(0, 10)).Solid(Palette.Brass, TopBand(0, 5));
        return list;
    }

    /// <summary>Puts a screen's component beside its panel, where it can be found while the panel is switched off.</summary>
    public static T Keep<T>(SceneObject panel, T screen) where T : Component => new SceneObject(typeof(T).Name, panel.Parent).Add(screen);
}
