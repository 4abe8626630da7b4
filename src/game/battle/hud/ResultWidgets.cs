/// <summary>What the pause, clear and defeat screens have in common.</summary>
static class ResultWidgets
{
    /// <summary>A hidden screen that all but covers the battle.</summary>
    public static SceneObject ResultScreen(this SceneObject canvas, string name) => canvas.Dimmer(name).Tinted(Palette.Night.WithAlpha(0.96f)).Object;

    public static Button LobbyButton(this IInScene parent, Tone tone, Place place, TextType caption = TextType.Lobby)
    {
        var button = parent.Button(tone, place, caption);
        button.OnClick = SoundBase.Instance.PlayButtonClick;
        button.OnClick += button.Add(new SceneMoveBtn()).MoveToLobby;
        return button;
    }

    /// <summary>A button with a stamina price on its corner. Answers the price's label, whose parent is the tag.</summary>
    public static Label StaminaButton(this IInScene parent, Tone tone, Place place, TextType caption, Action onClick)
    {
        var tag = parent.Button(tone, place, caption, onClick).Panel(Surface.Pill, TopRight(-12, -40).Size(156, 80));
        tag.Icon("Currency/Stamina_Item", Left(2).Size(76));
        return tag.Label(Style.Outlined, Fill(70, 0, 20, 0));
    }

    /// <summary>Who beats whom: the ring of three, and the two that beat each other.</summary>
    public static void ElementChart(IInScene parent, Place place)
    {
        var chart = parent.Box("Elements", place);
        (Elemental Element, Vector2 At)[] ring = [(Elemental.Red, new(-180, 90)), (Elemental.Green, new(-60, -92)), (Elemental.Blue, new(-300, -92))];
        (Elemental Element, Vector2 At)[] pair = [(Elemental.Purple, new(100, 0)), (Elemental.Yellow, new(320, 0))];
        foreach (var circle in new[] { ring, pair })
        {
            foreach (var (index, (element, at)) in circle.Index())
            {
                var way = circle[(index + 1) % circle.Length].At - at;
                var middle = at + way / 2 + (circle == pair ? way.Normalized().Rotated(90) * 28 : default);
                chart.Icon($"icons/element#{element}", Center(at.X, at.Y).Size(116));
                chart.Image("battle/hud#arrow", Center(middle.X, middle.Y)).Turned(way.Degrees());
            }
        }
    }
}
