/// <summary>One stretch of a story's motion, hurried by the scenario's speed setting as it stands when the stretch starts.</summary>
static class Leg
{
    /// <summary>Poses once a frame with a progress that grows by <paramref name="rate"/> a second and ends on exactly 1.</summary>
    public static IEnumerator<Wait> Run(float rate, Action<float> pose)
    {
        rate *= StoryManager.DIALOG_SPEED;
        for (float progress = 0; progress < 1;)
        {
            progress = Math.Min(1, progress + Clock.FrameTime * rate);
            pose(progress);
            yield return Wait.Frame;
        }
    }
}
