/// <summary>What covers the scenario scene while its files are read.</summary>
public sealed class StoryLoadDataCanvas : Singleton<StoryLoadDataCanvas>
{
    public required SceneObject objLoad;
    public required Label txtLoad;

    public void OnOffLoad(bool on) => objLoad.SetActive(on);

    public void LoadDialog() => txtLoad.Text = "Dialog Data Loading...";
}
