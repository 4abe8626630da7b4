// Levelling up and unlocking. The price is paid and saved in the click; the icons then fly into the picture, and it flashes.
public sealed partial class CharacterDataDetailCanvas
{
    /// <summary>The picture's scale between pulses.</summary>
    public const float RestingScale = 1.2f;

    /// <summary>
    /// One pulse climbs from 1.2 to this and falls back, PulseTime each way, so 0.2 in all.
    /// </summary>
    const float PulseScale = 1.3f;
    const float PulseTime = 0.1f;
    const float FlashTime = 0.7f;

    static readonly Phrase LevelledUp = new("레벨 업!", "Level Up!");
    static readonly Phrase Evolved = new("진화 성공!", "Evolved!");
    static readonly Phrase Joined = new("동료 합류!", "New Companion!");

    public required Image imgLevelUp;
    public required Particles partLevelUp;
    public required Label txtFanfare;
    readonly RoutineSlot corWait = new();
    /// <summary>
    /// Pulses have a slot of their own, so an arriving icon can restart the pulse without cutting
    /// short the fanfare running in corWait.
    /// </summary>
    readonly RoutineSlot corSizeEffect = new();

    /// <summary>Kept apart from the routine, which a quick second tap replaces while a tutorial is waiting for it.</summary>
    Action? afterFanfare;

    /// <summary>
    /// True from the click on, through the icons' flight and the flash, until the waiting callback
    /// has returned.
    /// </summary>
    public bool IsCelebrating => corWait.IsRunning;

    public void OnClickUpgradeBtn()
    {
        if (UserCharacterDataManager.Instance.CanLevelUpPlayableCharacter(character))
            SetData();

        // Passing null leaves a callback that is already waiting in afterFanfare untouched; see
        // Celebrate.
        if (TryLevelUp(null))
            SoundBase.Instance.PlayButtonClick();
        else
            SoundBase.Instance.PlayErrorBtn();
    }

    public void OnClickLockCharacter()
    {
        // Payment has to succeed before Unlock is called, because Unlock itself checks and takes
        // nothing.
        if (!TrySpendTokens())
        {
            SoundBase.Instance.PlayErrorBtn();
            return;
        }

        SoundBase.Instance.PlayButtonClick();
        Unlock(null);
    }

    /// <summary>The character's first level-up, with whatever is missing for it thrown in.</summary>
    public void OnClickLevelUpBtn_ByTutorial(Action? _callback)
    {
        SoundBase.Instance.PlayButtonClick();
        // Above level 0 the lesson's level-up has already happened, so the callback runs at once,
        // with no flight or fanfare to wait for.
        if (UserCharacterDataManager.Instance.GetLevelByCharacter(character) > 0)
        {
            _callback?.Invoke();
            SetData();
            return;
        }

        // The price is topped up first and then paid through the same TryLevelUp as an ordinary
        // tap.
        UserCurrencyManager.Instance.NeedCharacterLevelUpItems(character, out var item, out int coins);
        TopUp(item.type, item.index, item.value);
        TopUp(UserItemType.Coin, 0, coins);
        if (!TryLevelUp(_callback))
            Log.Error("튜토리얼에서 레벨업 안됨 뭐지");
    }

    /// <summary>Unlocks whether or not there are tokens enough, unless the lesson's character has already joined.</summary>
    public void OnClickTutorialUnlock(Action? _callback)
    {
        TrySpendTokens();
        if (PlayableCharacter.Kalad.IsOwned)
            _callback?.Invoke();
        else
            Unlock(_callback);
    }

    /// <summary>
    /// Adds only the shortfall: with 100 needed and 70 held it grants 30, and with 100 or more held
    /// it grants nothing.
    /// </summary>
    static void TopUp(UserItemType type, int index, int needed)
    {
        int missing = needed - UserCurrencyManager.Instance.GetHasItemValue(type, index);
        if (missing > 0)
            UserCurrencyManager.Instance.AddItem(type, index, missing);
    }

    bool TrySpendTokens() => UserCurrencyManager.Instance.UseCurrency(UserItemType.UnitToken, (int)character, character.TokensNeeded);

    /// <summary>
    /// Returns false, with the screen unchanged and the callback dropped, when the manager refuses
    /// the level-up.
    /// </summary>
    bool TryLevelUp(Action? callback)
    {
        // Read before levelling, since afterwards the manager answers for the next level, and both
        // the flying icon and the choice of fanfare depend on what was just spent.
        UserCurrencyManager.Instance.NeedCharacterLevelUpItems(character, out var spent, out _);
        if (!UserCharacterDataManager.Instance.LevelUpPlayableCharacter(character))
            return false;

        // Only the costs are redrawn now, as they have been paid; level and stats change when
        // WaitForAction calls SetData.
        SetDataJustResource();
        // Each flight receives this by reference, and the value left after the last one is how
        // long the fanfare is held back.
        float wait = 0;
        Fly(imgNeedItem, spent.type, spent.index, ref wait);
        Fly(imgNeedCoin, UserItemType.Coin, 0, ref wait);
        Celebrate(wait, spent.type == UserItemType.UnitEvolution ? Evolved : LevelledUp, SoundBase.Instance.PlayCharacterLevelUp, callback);
        return true;
    }

    /// <summary>
    /// Callers deal with the tokens beforehand; this only records the unlocking, saves it and
    /// starts the show.
    /// </summary>
    void Unlock(Action? callback)
    {
        float wait = 0;
        Fly(imgNeedToken, UserItemType.UnitToken, (int)character, ref wait);
        UserCharacterDataManager.Instance.UnlockCharacter(character);
        UserDataManager.Instance.SaveUserData();
        // Hidden at once so that a second tap during the flight cannot pay again. SetLock shows it
        // for the next locked character.
        objBtnUnlock.SetActive(false);
        txtNeedToken.Text = $"{character.TokensHeld}/{character.TokensNeeded}";
        Celebrate(wait, Joined, SoundBase.Instance.PlayCharacterUnlock, callback);
    }

    /// <summary>
    /// Sends an icon from its place in the cost display to the middle of the standing picture,
    /// handing over PopStanding as the reaction.
    /// </summary>
    void Fly(Image from, UserItemType type, int index, ref float wait)
    {
        var heart = imgStandingCharacter.Object.ScreenRect.Center.WithZ();
        UIItemGetScripts.Instance.OnItemGet(from.Object.Position, heart, type, index, PopStanding, ref wait);
    }

    void Celebrate(float wait, Phrase fanfare, Action playSound, Action? callback)
    {
        // A null callback keeps the one still waiting, so a tutorial's callback survives when a
        // plain tap restarts the routine.
        afterFanfare = callback ?? afterFanfare;
        corWait.Start(this, WaitForAction(wait, fanfare, playSound));
    }

    IEnumerator<Wait> WaitForAction(float seconds, Phrase fanfare, Action playSound)
    {
        // Remembered before the wait, because the character field follows whatever the screen
        // shows.
        var grown = character;
        partLevelUp.Object.SetActive(false);
        yield return Wait.Seconds(seconds);
        // Draws the character now on show, which need not be the one that grew.
        SetData();
        playSound();

        // By now the screen may have been closed and opened on someone else.
        if (character == grown)
        {
            txtFanfare.Text = $"{fanfare}";
            imgLevelUp.Color = Color.White;
            partLevelUp.Fire();
        }

        // If the screen was reopened on someone else, OnUI left the alpha at 0, and multiplying
        // keeps the flash invisible.
        yield return Glide.Over(FlashTime, t => imgLevelUp.Alpha *= 1 - t);
        (var callback, afterFanfare) = (afterFanfare, null);
        // The field is emptied before the call, so a callback that starts another celebration can
        // leave its own callback there.
        callback?.Invoke();
    }

    void PopStanding() => corSizeEffect.Start(this, SizeEffectCor());

    IEnumerator<Wait> SizeEffectCor()
    {
        yield return Glide.Over(PulseTime, t => imgStandingCharacter.Scaled(float.Lerp(RestingScale, PulseScale, t)));
        yield return Glide.Over(PulseTime, t => imgStandingCharacter.Scaled(float.Lerp(PulseScale, RestingScale, t)));
    }
}
