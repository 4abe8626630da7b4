/// <summary>Plays every sound effect, as overlapping one-shots on one source.</summary>
public sealed class SoundBase : Singleton<SoundBase>
{
    /// <summary>
    /// Seconds for which PlayLimitSound refuses a clip, counted from the moment it starts.
    /// </summary>
    const float RepeatLimit = 0.2f;

    // The board picks among these itself.
    public readonly SoundClip[] destroy = Effects("destroy", 5), drop = Effects("drop", 4), complete = Effects("complete", 2);
    /// <summary>
    /// These clips are looked up once, when the component is constructed, so a caller can pass them
    /// to PlayOneShot or PlayLimitSound without another lookup.
    /// </summary>
    public readonly SoundClip wrongMatch = Effect("wrongMatch"), noMatch = Effect("noMatch"), timeOut = Effect("timeOut");
    public readonly SoundClip appearStipedColorBomb = Effect("appearStipedColorBomb"), strippedExplosion = Effect("strippedExplosion");
    public readonly SoundClip explosion = Effect("explosion"), colorBombExpl = Effect("colorBombExpl");
    public readonly SoundClip block_destroy = Effect("block_destroy"), packageBlast = Effect("packageBlast");

    readonly SoundClip[] hitAudios = Effects("hitAudios", 4);
    /// <summary>
    /// Clips that are being held back, not all that can be heard: only PlayLimitSound's routine
    /// enters them, so a clip played directly does not block a limited one.
    /// </summary>
    readonly List<SoundClip> clipsPlaying = [];
    /// <summary>
    /// Null until OnCreate has run, so nothing can be played and no volume set before then.
    /// </summary>
    SoundSource _audioSource = null!;

    /// <summary>
    /// Only the volume changes: effects asked for while sound is off are still started, at zero
    /// volume.
    /// </summary>
    public void SoundOnOff(bool isOn) => _audioSource.Volume = isOn ? 1 : 0;

    public void PlayOneShot(SoundClip audioClip) => _audioSource.PlayOneShot(audioClip);

    /// <summary>Plays a clip unless it has just been played, so that a cascade does not pile it up.</summary>
    public void PlayLimitSound(SoundClip clip)
    {
        if (!clipsPlaying.Contains(clip))
            StartRoutine(PlayAndHoldBack(clip));
    }

    /// <summary>
    /// An empty array plays nothing, which also keeps Pick from having to choose among no clips.
    /// </summary>
    public void PlaySoundsRandom(SoundClip[] clip)
    {
        if (clip.Length > 0)
            PlayOneShot(Rand.Looks.Pick(clip));
    }

    public void PlayHitSoundRandom() => PlaySoundsRandom(hitAudios);

    public void PlayButtonClick() => Play("buttonClick");

    public void PlayErrorBtn() => Play("errorBtn");

    public void PlayMainMenuSwipe() => Play("mainMenuSwipe");

    public void PlayTitleGameStart() => Play("titleGameStart");

    public void PlayGameStart() => Play("gameStart");

    public void PlayWin() => Play("winSound");

    public void PlayLose() => Play("loseSound");

    public void PlayDungeonClearChest() => Play("dungeonClearChest");

    public void PlayOpenChest() => Play("chestOpen");

    public void PlayOpenChestLater() => Play("openChestLater_Dungeon");

    public void PlayGetItemOnce() => Play("getItemOnce");

    public void PlayCharacterLevelUp() => Play("character_LevelUp");

    public void PlayCharacterUnlock() => Play("character_Unlock");

    public void PlayCharacterSet() => Play("characterSet");

    public void PlayEnemyDrop() => Play("enemy_Drop");

    public void PlayFloorLevelUp() => Play("floor_LevelUp");

    public void PlayGetFloorReward() => Play("floor_Reward");

    public void PlayMainLevelUp() => Play("mainLevelUp");

    public void PlaySkillChangeBlock() => Play("skillChangeBlock");

    public void PlaySkillPaching() => Play("skillPaching");

    public void PlayOnClickSkill() => Play("skillClick");

    // The cast has no voices; these mark where the battle would have them speak.
    public void PlayCharacterBaseAttack(PlayableCharacter character) { }

    public void PlayCharacterSkillAttack(PlayableCharacter character) { }

    public void PlayCharacterUltAttack(PlayableCharacter character) { }

    public void PlayCharacterDamaged(PlayableCharacter character) { }

    /// <summary>
    /// Creates the source on this component's own object. Every method that plays a sound or sets
    /// the volume ends up at this one source, so one volume governs them all.
    /// </summary>
    protected override void OnCreate() => _audioSource = Object.Add(new SoundSource());

    static SoundClip Effect(string name) => Content.Sound($"effects/{name}");

    /// <summary>
    /// Numbering starts at 0, so a count of 4 for "drop" loads drop-0 to drop-3. The count must
    /// match the sounds that exist under that name.
    /// </summary>
    static SoundClip[] Effects(string name, int count) => [.. Enumerable.Range(0, count).Select(index => Effect($"{name}-{index}"))];

    /// <summary>
    /// Looks the sound up by name on each call, unlike the clips kept in fields.
    /// </summary>
    void Play(string effect) => PlayOneShot(Effect(effect));

    /// <summary>
    /// Enters the clip, plays it, and removes it after the limit, whether or not it has finished
    /// sounding. With requests at 0, 0.1 and 0.3 seconds, the first and third are heard and the
    /// second is dropped. Each clip has its own entry, so different clips do not hold each other
    /// back.
    /// </summary>
    IEnumerator<Wait> PlayAndHoldBack(SoundClip clip)
    {
        clipsPlaying.Add(clip);
        PlayOneShot(clip);
        yield return YieldCache.WaitForSeconds(RepeatLimit);
        clipsPlaying.Remove(clip);
    }
}
