public sealed partial class SkillBlockUIManager
{
    public const int LongestLink = 3;

    /// <summary>The width of the outline in a member's colour round a link's frame.</summary>
    public const float LinkOutline = 5;

    /// <summary>Where a link's frame hangs on its leftmost block.</summary>
    public static readonly Vector3 PairFrameOffset = new(105.5f, -3, 0), TripleFrameOffset = new(215, -3, 0);

    /// <summary>By a link's length, from its front.</summary>
    static readonly LinkPosition[][] Positions =
        [[LinkPosition.NONE], [LinkPosition.RIGHT, LinkPosition.LEFT], [LinkPosition.RIGHT, LinkPosition.CENTER, LinkPosition.LEFT]];

    public required SkillComboFrameScript[] skillCombo2;
    public required SkillComboFrameScript[] skillCombo3;
    public required SceneObject nonCombo;
    public required SceneObject combo;

    /// <summary>Regroups the bar from its front: a run of four is a triple and a single, five a triple and a pair.</summary>
    public void CalculateBlock()
    {
        foreach (var frame in skillCombo2.Concat(skillCombo3))
            frame.SetEnable(false);

        int pairs = 0, triples = 0;
        for (int place = 0, length; place < useSkillBlockIndex.Count; place += length)
        {
            length = LinkLengthAt(place);
            Link(place, length);
            if (length == LongestLink)
                Hang(skillCombo3[triples++], BlockAt(place + 2), TripleFrameOffset);
            else if (length > 1)
                Hang(skillCombo2[pairs++], BlockAt(place + 1), PairFrameOffset);
        }
    }

    public void CallLinkOn(int[] linkIndex)
    {
        foreach (int index in linkIndex)
            ui_SkillBlocks[index].SetLinkStateVisual();
    }

    /// <summary>Has the frames outlined ahead in a member's colour, so that the first link of that member does not stall its frame.</summary>
    public static void AnticipateLinks(Elemental elemental)
    {
        var colour = ResourceManager.Instance.GetColorElemental(elemental);
        foreach (string kind in (string[])["pair", "triple"])
            PictureCache.AnticipateOutlines(Content.Sprite($"battle/skill-link#{kind}"), LinkOutline, colour);
    }

    static void Hang(SkillComboFrameScript frame, UI_SkillBlock leftmost, Vector3 offset)
    {
        frame.SetEnable(true);
        frame.Object.SetParent(leftmost.Object, keepWorldPose: false);
        frame.Object.LocalPosition = offset;
        frame.SetAlphaOutlineColor(ResourceManager.Instance.GetColorElemental(leftmost.elemental));
    }

    int LinkLengthAt(int place) => useSkillBlockIndex.Skip(place).Take(LongestLink)
        .TakeWhile(index => ui_SkillBlocks[index].playerIndex == BlockAt(place).playerIndex).Count();

    void Link(int place, int length)
    {
        int[] group = [.. useSkillBlockIndex.Slice(place, length)];
        for (int i = 0; i < length; i++)
        {
            var block = ui_SkillBlocks[group[i]];
            block.SetLinkBlock(group, Positions[length - 1][i]);

            // The leftmost block is drawn last, so that the frame on it lies over the whole link.
            block.Object.SetParent(length == 1 ? nonCombo : combo);
            block.Object.BringToFront();
        }
    }
}
