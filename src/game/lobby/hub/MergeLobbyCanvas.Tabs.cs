/// <summary>A tab of the hub, from left to right.</summary>
public enum CurrentUI { Lobby, Character, Shop, Chest }

/// <summary>The parts of one button of the tab bar.</summary>
public sealed record HubTab(Button Button, Image Highlight, Image Icon, Label Caption);

public sealed partial class MergeLobbyCanvas
{
    /// <summary>
    /// Progress per second: at 4, a slide from 0 to 1 takes a quarter of a second.
    /// </summary>
    const float SlideSpeed = 4;
    /// <summary>
    /// Written as the inverse of the duration, so a fade takes 0.3 seconds.
    /// </summary>
    const float BlurSpeed = 1 / 0.3f;
    const float LeastSlide = 1300;

    public required SceneObject objQuest;
    public required SceneObject objCharcater;
    public required SceneObject objShop;
    public required SceneObject objChest;

    /// <summary>By <see cref="CurrentUI"/>.</summary>
    public required HubTab[] tabs;
    public required SceneObject[] objTabLocks;

    /// <summary>The backdrop that hides the tower behind the other three tabs. The first image takes the pattern.</summary>
    public required List<Image> imgBlurBack;
    public required Sprite patternBGBlue;
    public required Sprite patternBGPurple;
    public required List<Image> shwTops;

    /// <summary>
    /// How far a panel travels, and where the tower is parked. It is at least 1300 even on a
    /// narrower screen: a width of 1000 would still give 1300.
    /// </summary>
    readonly float xOffset = Math.Max(Screen.Width, LeastSlide);
    /// <summary>
    /// The slide and the fade have separate slots because they do not always run together: going
    /// from Character to Shop slides the panels while the backdrop stays up.
    /// </summary>
    readonly RoutineSlot uiMoveCor = new();
    readonly RoutineSlot blurCor = new();

    /// <summary>The backdrop is up or on its way up.</summary>
    bool isBlur;

    public CurrentUI currentUI { get; private set; }

    public HubTab TabOf(CurrentUI tab) => tabs[(int)tab];

    /// <summary>
    /// Redraws the contents of the open tab without moving a panel or playing a sound. For Lobby it
    /// does nothing; SetLobbyLangUI refreshes the floors itself.
    /// </summary>
    public void RefreshCurrentUI()
    {
        if (currentUI == CurrentUI.Character)
            CharacterDataUI.Instance.OnCharacterDataUI(CharacterDataUI.Instance.type, false);
        else if (currentUI == CurrentUI.Shop)
            ShopUI.Instance.SetUI();
        else if (currentUI == CurrentUI.Chest)
            ChestShopUI.Instance.SetUI();
    }

    public void OnClickLobby() => Press(CurrentUI.Lobby, OnQuestUI);

    public void OnClickCharacterDataUI() => Press(CurrentUI.Character, () => OnCharacterUI(positionReset: false));

    public void OnClickShopUI() => Press(CurrentUI.Shop, OnShopUI, MergeLobbyManager.IsUnlocked);

    public void OnClickChestUI() => Press(CurrentUI.Chest, OnChestUI, MergeLobbyManager.IsUnlocked);

    public void OnClickCharacterDataUI_ByTutorial() => Press(CurrentUI.Character, () => OnCharacterUI(positionReset: true));

    /// <summary>
    /// The tutorial's way in leaves out the unlock condition of OnClickShopUI, but still passes
    /// through Press, so it does nothing if the shop is already open.
    /// </summary>
    public void OnShopUIByTutorial() => Press(CurrentUI.Shop, OnShopUI);

    public void OnChestUIByTutorial() => Press(CurrentUI.Chest, OnChestUI);

    public void OnQuestUI()
    {
        SwitchTo(CurrentUI.Lobby);

        // The shop may have sold supplies that the floors count.
        LobbyDungeonManager.Instance.RefreshData();
    }

    public void OnCharacterUI(bool positionReset)
    {
        SwitchTo(CurrentUI.Character);
        CharacterDataUI.Instance.OnCharacterDataUI(CharacterUIType.Data, positionReset);
    }

    public void OnShopUI()
    {
        SwitchTo(CurrentUI.Shop);
        ShopUI.Instance.SetUI();
    }

    public void OnChestUI()
    {
        SwitchTo(CurrentUI.Chest);
        ChestShopUI.Instance.SetUI();
    }

    /// <summary>
    /// Marks the tab that currentUI names, so it has to run after currentUI has changed.
    /// </summary>
    public void SetSelectBtn()
    {
        foreach (var tab in tabs)
        {
            bool chosen = tab == TabOf(currentUI);
            (tab.Highlight.Enabled, tab.Caption.Color) = (chosen, chosen ? Color.Yellow : Color.White);
        }
    }

    /// <summary>
    /// The click sounds even when nothing opens, as on a locked tab or the one already open.
    /// Skipping the open tab matters, because MoveUICor would otherwise have the same panel as both
    /// the leaving and the arriving one.
    /// </summary>
    void Press(CurrentUI tab, Action open, bool allowed = true)
    {
        SoundBase.Instance.PlayButtonClick();
        if (tab != currentUI && allowed)
            open();
    }

    /// <summary>
    /// Every opening of a tab passes through here. The new value of currentUI is set in the first
    /// step of MoveUICor, so SetSelectBtn has to follow Start and counts on that step having run by
    /// then.
    /// </summary>
    void SwitchTo(CurrentUI target)
    {
        bool blurred = target != CurrentUI.Lobby;
        if (blurred)
            imgBlurBack[0].Sprite = target == CurrentUI.Character ? patternBGBlue : patternBGPurple;
        // Fades when the backdrop has to appear or vanish. Between two of the other tabs it stays
        // up and merely changes its pattern. The comparison needs the old isBlur, so the field is
        // updated afterwards.
        if (blurred != isBlur)
            blurCor.Start(this, blurred ? UIMoveBlurIn() : UIMoveBlurOut());

        isBlur = blurred;
        uiMoveCor.Start(this, MoveUICor(target));
        SetSelectBtn();
    }

    SceneObject PanelOf(CurrentUI tab) => tab switch
    {
        CurrentUI.Character => objCharcater,
        CurrentUI.Shop => objShop,
        CurrentUI.Chest => objChest,
        _ => objQuest,
    };

    /// <summary>
    /// A tab further right enters from the right and pushes the old panel out to the left;
    /// otherwise the reverse. From Character (1) to Chest (3), the chests go from +xOffset to 0
    /// while the characters go from 0 to -xOffset. The old panel and the direction must be read
    /// before currentUI is overwritten.
    /// </summary>
    IEnumerator<Wait> MoveUICor(CurrentUI target)
    {
        SoundBase.Instance.PlayMainMenuSwipe();
        var (prevUI, targetObj) = (PanelOf(currentUI), PanelOf(target));
        var start = new Vector3(target > currentUI ? xOffset : -xOffset, 0, 0);
        currentUI = target;

        // The tower's panel is parked off screen instead of being deactivated like the others. If
        // it takes part in this slide, the loop below places it before the first yield, so the
        // parked position is not seen. Panels left over from an interrupted slide are switched off
        // here too.
        objQuest.LocalPosition = new Vector3(-xOffset, 0, 0);
        foreach (var panel in new[] { objCharcater, objShop, objChest })
            panel.SetActive(panel == prevUI || panel == targetObj);
        foreach (var shadow in shwTops)
            shadow.Enabled = target == CurrentUI.Lobby;

        dungeonScrollLobby.OnOffScrollView(target == CurrentUI.Lobby);
        for (float t = 0; t < 1;)
        {
            t += Clock.FrameTime * SlideSpeed;
            prevUI.LocalPosition = Maths.Lerp(Vector3.Zero, -start, t);
            targetObj.LocalPosition = Maths.Lerp(start, Vector3.Zero, t);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> UIMoveBlurIn() => FadeBackdrop(fadeIn: true);

    IEnumerator<Wait> UIMoveBlurOut() => FadeBackdrop(fadeIn: false);

    /// <summary>
    /// Progress is capped at 1, so the fade ends at exactly full or zero opacity. On the way out,
    /// the last pass also disables the images instead of leaving them there transparent.
    /// </summary>
    IEnumerator<Wait> FadeBackdrop(bool fadeIn)
    {
        for (float t = 0; t < 1;)
        {
            t = Math.Min(1, t + Clock.FrameTime * BlurSpeed);
            foreach (var image in imgBlurBack)
                (image.Enabled, image.Color) = (fadeIn || t < 1, Color.White.WithAlpha(fadeIn ? t : 1 - t));

            yield return Wait.Frame;
        }
    }
}
