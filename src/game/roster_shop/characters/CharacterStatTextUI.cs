/// <summary>The three stat labels of the detail screen.</summary>
public sealed record CharacterStatTextUI(Label txtHP, Label txtATK, Label txtDEF)
{
    public void SetText(CharacterData _data, int _level)
    {
        var status = _data.status;
        // Levels past the table use its last row: with 50 rows, level 50 reads row 49. The limit
        // comes from hp, so atk and def need as many rows.
        int row = Math.Min(_level, status.hp.Length - 1);
        var fonts = FontManager.Instance;
        fonts.SetText(txtHP, FontType.BlackOutLineNumber, $"{status.hp[row]}");
        fonts.SetText(txtATK, FontType.BlackOutLineNumber, $"{status.atk[row]}");
        fonts.SetText(txtDEF, FontType.BlackOutLineNumber, $"{status.def[row]}");
    }
}
