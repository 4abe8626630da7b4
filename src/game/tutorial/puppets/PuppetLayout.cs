/// <summary>The puppets on the ground floor, hidden until a scene casts them.</summary>
static class PuppetLayout
{
    const float HopTime = 0.4f;
    const float Breath = 0.9f;

    /// <summary>Where each stands, in the floor characters' units. Every other one is a step back, so that a crowd reads.</summary>
    static readonly (float X, float Y)[] Marks = [(-3.7f, 0), (-5.6f, 0.15f), (-0.6f, 0), (1.7f, -0.05f), (3.2f, 0.25f), (5.9f, 0.2f), (4.5f, 0)];

    public static void Build(LobbyFloor floor)
    {
        var stage = floor.transInMask.Child("Puppets");
        stage.Add(new TutorialSDController { characters = [.. Marks.Select(mark => Puppet(stage.Child("Puppet", mark.X, mark.Y).Hidden()))] });
    }

    static TutorialSDCharacter Puppet(SceneObject root)
    {
        root.SpriteView("fx/shadow", TowerOrder.Shadow);
        var body = root.SpriteView(null, 0);
        var idle = new Clip("Idle").ScaleY(body, (0, 1), (0.6f, 1.025f), (1.2f, 1)).Looping();
        var puppet = root.Add(new TutorialSDCharacter { sprrMain = body, anim = root.Add(new Animator(idle)) });
        puppet.anim.With(
            new Clip("DialogPop")
                .MoveY(body, (0.06f, 0), (0.19f, 0.5f, Ease.Out), (0.32f, 0, Ease.In))
                .ScaleY(body, (0, 1), (0.06f, 0.88f), (0.16f, 1.08f), (0.32f, 1), (0.35f, 0.93f), (HopTime, 1))
                .Event(HopTime, puppet.EndDialogPop)
                .Then(),
            new Clip("Rest").Event(0, puppet.AnimationCallChangeRest).Lasting(Breath).Looping());
        puppet.SetLayer();
        return puppet;
    }
}
