/// <summary>What the character, shop and chest tabs of the hub have in common.</summary>
static class TabPage
{
    /// <summary>The room between the hub's top bar and its tab bar.</summary>
    public static Place Area => Fill(0, 230, 0, 220);

    /// <summary>Puts a screen's component beside its panel, where it can be found while the panel is switched off.</summary>
    public static T Keep<T>(SceneObject panel, T screen) where T : Component => new SceneObject(typeof(T).Name, panel.Parent).Add(screen);
}
