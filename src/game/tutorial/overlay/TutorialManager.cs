// Provisional.
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public void OffAllStanding() { }
    public void OnOffStandingBakground(bool isOn) { }
    public void OffAllFocus() { }
    public void OnOffFadeOut(bool isOn) { }
}
