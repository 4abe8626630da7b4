/// <summary>The face laid over a standing picture.</summary>
public enum Emotion
{
    None,
    Smile,
    Angry,
    Worry,
    Shy,
    Surprise,
    Special,
}
