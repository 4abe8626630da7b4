/// <summary>A bar that drains with the moves made, under which the star still within reach pulses.</summary>
public sealed class StarCountChecker : Component
{
    public required Image imgFill;
    public required AutoScaleUpDown[] objStars;

    public void SetStarData(int currentMove, int maxMove, int star3, int star2)
    {
        imgFill.Fill = (float)(maxMove - Math.Min(maxMove, currentMove)) / maxMove;
        int pulsing = currentMove <= star3 ? 2 : currentMove > star2 ? 0 : 1;
        for (int i = 0; i < objStars.Length; i++)
            objStars[i].Scaled(1).Enabled = i == pulsing;
    }
}
