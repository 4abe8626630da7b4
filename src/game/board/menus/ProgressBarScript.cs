/*
 * Places the star marks when a game is entered, then each frame moves the bar towards the score
 * and colours the stars earned. The subscription to OnEnterGame lasts only while the component is
 * enabled.
 */
namespace Gumdrift.Scripts.Core;

/// <summary>The score bar of a level played on its own, with a mark where each star is earned.</summary>
public sealed class ProgressBarScript : Component
{
    public required Image slider;
    public required Image[] stars;

    public void InitBar()
    {
        var level = LevelData.THIS;
        int[] scores = [level.star1, level.star2, level.star3];
        float width = slider.Object.Size.X;
        // Positions run from the bar's centre: with width 920 and scores 100, 300 and 500, the
        // second star lies at 920 * 300 / 500 - 460 = 92, and the third at the right end, 460.
        for (int i = 0; i < stars.Length; i++)
            stars[i].Object.AnchoredPosition = new Vector2(width * scores[i] / level.star3 - width / 2, 0);
    }

    protected override void OnEnable() => LevelManager.OnEnterGame += InitBar;

    protected override void OnDisable() => LevelManager.OnEnterGame -= InitBar;

    protected override void OnFrame()
    {
        var manager = LevelManager.THIS;
        slider.Fill = Maths.MoveTowards(slider.Fill, Maths.Clamp01((float)manager.Score / manager.levelData.star3), Clock.FrameTime);
        for (int i = 0; i < stars.Length; i++)
            stars[i].Effects.Greyscale = manager.stars <= i;
    }
}
