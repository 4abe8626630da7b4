// Provisional.
public sealed class DataLoadManager : Singleton<DataLoadManager>
{
    public bool IsLoadComplete => true; public bool IsLoadFullLoadComplete => true; protected override void OnStart() => LanguageController.Instance.LoadTextData();
}
