/// <summary>Three rows of stars, each with what earns it.</summary>
public static class StageClearConditionLayout
{
    public static StageClearConditionUI Build(SceneObject canvas)
    {
        var popup = canvas.Popup("Star conditions", 1060, 780);
        popup.Title().Saying(new Phrase("별 획득 조건", "Star Goals"));
        var rows = popup.Panel.Column(TopBand(116, 422), gap: 16);
        Row(rows, stars: 1).Saying(TextType.Star_1_Clear);

        // The keeper is a child of the canvas beside the popup, so hiding the popup leaves the
        // keeper's own object active. Rows stack in creation order, one to three stars; the last
        // two stay without text until OnUI writes their move limits.
        var conditions = canvas.Child("Star condition keeper").Add(new StageClearConditionUI
        {
            obj = popup.Root,
            txtStar2 = Row(rows, stars: 2),
            txtStar3 = Row(rows, stars: 3),
        });
        popup.Panel.Button(Tone.Blue, Bottom(64).Size(420, 140), TextType.Close_1, conditions.OnClickOffUI);
        return conditions;
    }

    static Label Row(Grid rows, int stars)
    {
        var row = rows.Panel(Surface.Inset, Cell(930, 130));
        // For two stars, i = 0 and 1 are lit at full opacity and i = 2 is unlit at 0.3.
        for (int i = 0; i < 3; i++)
            row.Icon(i < stars ? "icons/star#lit" : "icons/star#unlit", Left(24 + i * 84).Size(88)).Alpha = i < stars ? 1 : 0.3f;

        return row.Label(Style.Body.Left, Fill(316, 8, 20, 0));
    }
}
