using BrindleCalc;

/// <summary>One entry of the registry of tutorials.</summary>
public sealed record TutorialScript(TutorialType type, TutorialBase script);

/// <summary>The overlay's director: starts tutorials and stage stories, and owns the fade, the skip button, the portraits and the masks.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>Of two entries of one type, the first wins.</summary>
    public List<TutorialScript> tutos = [];
    public required StoryBaseScript storyScript;
    public required Image imgFade;
    public required Button skipBtn;

    /// <summary>Counts the fades, so that one that was overtaken leaves the image to the newer.</summary>
    int fades;

    public void StartTutorial(TutorialType tutorial)
    {
        currentStanding = CurrentStanding.None;
        foreach (var entry in tutos)
            entry.script.Object.SetActive(false);

        if (tutos.Find(entry => entry.type == tutorial)?.script is not { } script)
            return;

        script.Object.SetActive(true);
        script.StartLog();
    }

    public void StartStory(int storyIndex, bool justStory, bool isClearStory)
    {
        StandingAction(CurrentStanding.None, CharacterType.None, CharacterType.None);
        storyScript.Object.SetActive(true);
        storyScript.StartStory(storyIndex, justStory, isClearStory);
    }

    public void OnOffSkipBtn(bool on, Action? callback = null)
    {
        AddSkipBtnListener(on ? callback : null);
        skipBtn.Object.SetActive(on);
    }

    public void AddSkipBtnListener(Action? callback) => skipBtn.OnClick = SoundBase.Instance.PlayButtonClick + callback;

    public void OnOffFadeOut(bool on) => imgFade.Enabled = on;

    /// <summary>Covers the screen with a colour, which stays. Yield the answer to wait for the end.</summary>
    public Routine FadeIn(Color startColor, float time, Action? callback = null) =>
        StartRoutine(FadeAction(startColor, covering: true, time, callback));

    /// <summary>Starts with the screen covered and uncovers it. Yield the answer to wait for the end.</summary>
    public Routine FadeOut(Color startColor, float time, Action? callback = null) =>
        StartRoutine(FadeAction(startColor, covering: false, time, callback));

    IEnumerator<Wait> FadeAction(Color color, bool covering, float time, Action? callback)
    {
        int fade = ++fades;
        imgFade.Enabled = true;
        for (var timer = new CorTimer(time); timer.flag;)
        {
            timer.ProcessAddInterpol();
            if (fade == fades)
            {
                imgFade.Color = color.WithAlpha(covering ? timer.interpolate : 1 - timer.interpolate);
                imgFade.Enabled &= covering || timer.flag;
            }

            yield return Wait.Frame;
        }

        callback?.Invoke();
    }
}
