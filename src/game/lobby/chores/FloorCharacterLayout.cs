/// <summary>The tower's small figures and their animations.</summary>
static class FloorCharacterLayout
{
    /// <summary>
    /// One hop of the walk in seconds: up by 0.12 at 0.1 s, down again at 0.2 s, where the event
    /// also swaps the walk sprite.
    /// </summary>
    const float Stride = 0.2f;
    /// <summary>
    /// Shared by the worker's "Gather" and the crop's "Gather_Shake", which ActionGatherGrass
    /// starts together, so that swing and shake keep the same period.
    /// </summary>
    const float Swing = 0.35f;
    /// <summary>
    /// Seconds that each rest sprite is held, since the looping "Rest" clip raises one event per
    /// pass.
    /// </summary>
    const float Breath = 0.9f;
    /// <summary>
    /// The whole exit in seconds. The figure is highest at 0.225 s, begins to fade at 0.15 s, and
    /// is switched off by the event at 0.45 s.
    /// </summary>
    const float ExitTime = 0.45f;

    /// <summary>A free member of the pool. Its clips move only the body, leaving the root and the offset to the code.</summary>
    public static LobbyFloorCharacter Build(SceneObject pool)
    {
        var root = pool.Child("Character").Hidden().PoppingIn();
        var offset = root.Child("Offset");
        var body = offset.SpriteView(null, 0);
        // Only "Idle" can be given here, because it needs nothing but the body. The other clips
        // call methods of the character, which does not exist until this statement is done.
        var character = root.Add(new LobbyFloorCharacter
        {
            sprMain = body,
            sprShadow = root.SpriteView("fx/shadow", TowerOrder.Shadow),
            posOffset = offset,
            anim = root.Add(new Animator(new Clip("Idle").ScaleY(body, (0, 1), (0.6f, 1.025f), (1.2f, 1)).Looping())),
        });

        // Looping clips run until another is played. "ScareCrow" and "Out" run once: the first
        // ends on sprite 0, the scarecrow's sprite at rest, and the second ends by deactivating
        // the object.
        character.anim.With(
            new Clip("Move")
                .MoveY(body, (0, 0), (Stride / 2, 0.12f, Ease.Out), (Stride, 0, Ease.In))
                .Event(Stride, character.ChangeWalkSprite)
                .Looping(),
            new Clip("Gather").Event(0, character.AnimationCallChangeGather).Lasting(Swing).Looping(),
            new Clip("Gather_Shake").ScaleY(body, (0, 0.92f), (Swing / 2, 1.03f), (Swing, 1)).Looping(),
            new Clip("Rest").Event(0, character.AnimationCallChangeRest).Lasting(Breath).Looping(),
            new Clip("ScareCrow")
                .Event(0, character.AnimationCallScareCrow, 1)
                .Event(0.1f, character.AnimationCallScareCrow, 2)
                .Event(0.2f, character.AnimationCallScareCrow, 3)
                .Event(0.28f, character.AnimationCallScareCrow, 0),
            new Clip("Out")
                .MoveX(body, (0, 0), (ExitTime, 1.8f, Ease.Out))
                .MoveY(body, (0, 0), (ExitTime / 2, 0.6f, Ease.Out), (ExitTime, 0.3f, Ease.In))
                .Turn(body, (0, 0), (ExitTime, -35, Ease.Out))
                .Fade(body, (ExitTime / 3, 1), (ExitTime, 0))
                .Event(ExitTime, character.AnimtaionCallOutOfFloor));
        return character;
    }

    /// <summary>Nib, who has made himself at home.</summary>
    public static LobbyCharacterSD Bystander(SceneObject perch, int order)
    {
        var main = perch.Child("Nib");
        var body = main.SpriteView("figures/imp#idle", order);
        // The signs hang from the main object and not from the body, so the clips below, which
        // squash, turn and lift the body, leave them alone.
        var emotions = main.Child("Emotions", 2.3f, 2).Scaled(1.7f).Bobbing(0.05f);
        // The clip names must match the list that LobbyCharacterSD picks from. "Pop" stops moving
        // at 0.5 s but repeats only after 1.6 s, and "UpDown" likewise pauses from 0.5 s to 0.9 s.
        return main.Add(new LobbyCharacterSD
        {
            sprSD = body,
            objMain = main,
            objAddEmotion = [.. Content.Frames("lobby/emote").Select(emote => emotions.SpriteView(emote.Path, order).Hidden().PoppingIn().Object)],
            changeSprite = [Content.Sprite("figures/imp#idle"), Content.Sprite("figures/imp#ready"), Content.Sprite("figures/imp#walk-0")],
            anim = main.Add(new Animator(
                new Clip("Pop").ScaleY(body, (0, 1), (0.12f, 0.85f), (0.3f, 1.12f), (0.5f, 1)).Lasting(1.6f).Looping(),
                new Clip("Rot").Turn(body, (0, 0), (0.4f, 7), (1.2f, -7), (1.6f, 0)).Looping(),
                new Clip("UpDown").MoveY(body, (0, 0), (0.25f, 0.4f, Ease.Out), (0.5f, 0, Ease.In)).Lasting(0.9f).Looping())),
        });
    }
}
