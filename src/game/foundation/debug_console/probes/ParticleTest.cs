/// <summary>Steps through some effects to look at each.</summary>
public sealed class ParticleTest : Component
{
    public required Particles[] parts;
    public required Label txtIndex;

    int index;

    public void OnClickNext() => Play(index + 1);

    public void OnClickPrevious() => Play(index - 1);

    void Play(int next)
    {
        index = (next + parts.Length) % parts.Length;
        txtIndex.Text = $"{index}";
        parts[index].Play();
    }
}
